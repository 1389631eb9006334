/*
 * Translates short interface texts by looking them up whole in a built-in table. The table is one
 * block of text that is split once, when the class is initialised, into rows keyed by their
 * English cell. Translate turns the language name into a column number and picks that cell from
 * the row. Whatever has no translation comes back unchanged, so callers can pass any text without
 * checking first. The order of Languages and the order of cells in each row have to agree, and
 * nothing but the layout ties them together.
 */
namespace Thandrel.Sandbox;

/// <summary>The commonest words of the interface in a few languages. Everything else stays English.</summary>
static class PhraseBook
{
    /// <summary>
    /// The position of a name is the column of its cells in Table, so German, at 3, reads the
    /// fourth cell. English has to stay at 0, because the first cell is the lookup key. A new
    /// language goes at the end, together with a new last cell in every row; a row left short would
    /// make Translate fail with an index out of range as soon as that phrase is asked for in that
    /// language.
    /// </summary>
    static readonly string[] Languages = ["English", "French", "Spanish", "German", "Russian", "Japanese", "Arabic"];

    /// <summary>
    /// Each line is one phrase with seven cells divided by a bar, so no cell can contain a bar
    /// itself. The indentation up to the closing quotes is not part of the text, which keeps blanks
    /// out of the keys. Any line in here becomes a row, so neither comments nor empty lines belong
    /// between the phrases. Cells may repeat across rows: Stock Market and Stocks are both Bourse
    /// in French, so a translation cannot be traced back to one English phrase.
    /// </summary>
    const string Table = """
        Account|Compte|Cuenta|Konto|Аккаунт|アカウント|الحساب
        Advance Technology|Recherche|Investigación|Forschung|Исследования|技術研究|تطوير التقنية
        Alliance|Alliance|Alianza|Allianz|Альянс|同盟|التحالف
        Alliance Forum|Forum d'alliance|Foro de la alianza|Allianzforum|Форум альянса|同盟フォーラム|منتدى التحالف
        Amount|Quantité|Cantidad|Menge|Количество|数量|الكمية
        Armies|Armées|Ejércitos|Armeen|Армии|軍隊|الجيوش
        Army Alert|Alerte militaire|Alerta militar|Armeealarm|Тревога|敵軍警報|إنذار عسكري
        Attack|Attaquer|Atacar|Angreifen|Атаковать|攻撃|هجوم
        Back|Retour|Atrás|Zurück|Назад|戻る|رجوع
        Bombard|Bombarder|Bombardear|Bombardieren|Бомбить|爆撃|قصف
        Bombers|Bombardiers|Bombarderos|Bomber|Бомбардировщики|爆撃機|القاذفات
        Build|Construire|Construir|Bauen|Строить|建設|بناء
        Buildings|Bâtiments|Edificios|Gebäude|Здания|建物|المباني
        Call Back|Rappeler|Hacer volver|Zurückrufen|Отозвать|呼び戻す|استدعاء
        Cancel|Annuler|Cancelar|Abbrechen|Отмена|キャンセル|إلغاء
        Capital|Capitale|Capital|Hauptstadt|Столица|首都|العاصمة
        Change Language|Changer de langue|Cambiar idioma|Sprache ändern|Сменить язык|言語を変更|تغيير اللغة
        Chat|Discussion|Chat|Chat|Чат|チャット|الدردشة
        Choose a Server|Choisir un serveur|Elegir servidor|Server wählen|Выбрать сервер|サーバーを選ぶ|اختر خادمًا
        Close|Fermer|Cerrar|Schließen|Закрыть|閉じる|إغلاق
        Collect|Récolter|Recoger|Einsammeln|Собрать|回収|جمع
        Collect Resources|Récolte|Recoger recursos|Ressourcen holen|Сбор ресурсов|資源を回収|جمع الموارد
        Community|Communauté|Comunidad|Gemeinschaft|Сообщество|コミュニティ|المجتمع
        Compose|Écrire|Redactar|Verfassen|Написать|作成|رسالة جديدة
        Cost|Coût|Coste|Kosten|Цена|費用|التكلفة
        Delete|Supprimer|Eliminar|Löschen|Удалить|削除|حذف
        Dominion|Domaine|Dominio|Herrschaft|Владения|領地|السيادة
        Edit|Modifier|Editar|Bearbeiten|Изменить|編集|تعديل
        Empire|Empire|Imperio|Imperium|Империя|帝国|الإمبراطورية
        Exit Game|Quitter le jeu|Salir del juego|Spiel beenden|Выйти из игры|ゲームを終了|إنهاء اللعبة
        Fighters|Chasseurs|Cazas|Jäger|Истребители|戦闘機|المقاتلات
        Flag ships|Vaisseaux amiraux|Naves insignia|Flaggschiffe|Флагманы|旗艦|سفن القيادة
        Forum|Forum|Foro|Forum|Форум|フォーラム|المنتدى
        Friends|Amis|Amigos|Freunde|Друзья|フレンド|الأصدقاء
        Galaxy|Galaxie|Galaxia|Galaxie|Галактика|銀河|المجرة
        General|Général|General|Allgemein|Общие|一般|عام
        Guide|Guide|Guía|Handbuch|Руководство|ガイド|الدليل
        Help|Aide|Ayuda|Hilfe|Помощь|ヘルプ|مساعدة
        Inbox|Réception|Recibidos|Posteingang|Входящие|受信箱|الوارد
        Infiltrate|Infiltrer|Infiltrarse|Infiltrieren|Внедриться|潜入|تسلل
        Language|Langue|Idioma|Sprache|Язык|言語|اللغة
        Level|Niveau|Nivel|Stufe|Уровень|レベル|المستوى
        Link Account|Lier le compte|Vincular cuenta|Konto verknüpfen|Привязать аккаунт|アカウント連携|ربط الحساب
        Location|Lieu|Lugar|Ort|Локация|拠点|الموقع
        Locations|Lieux|Lugares|Orte|Локации|拠点|المواقع
        Log In|Connexion|Entrar|Anmelden|Войти|ログイン|تسجيل الدخول
        Log Out|Déconnexion|Salir|Abmelden|Выйти|ログアウト|تسجيل الخروج
        Mail|Courrier|Correo|Post|Почта|メール|البريد
        Menu|Menu|Menú|Menü|Меню|メニュー|القائمة
        Messages|Messages|Mensajes|Nachrichten|Сообщения|メッセージ|الرسائل
        Military|Armée|Ejército|Militär|Войска|軍事|الجيش
        Misc|Divers|Varios|Sonstiges|Разное|その他|متفرقات
        Mother ships|Vaisseaux mères|Naves nodriza|Mutterschiffe|Корабли-базы|母艦|السفن الأم
        Name|Nom|Nombre|Name|Имя|名前|الاسم
        News|Nouvelles|Noticias|Neuigkeiten|Новости|ニュース|الأخبار
        Next|Suivant|Siguiente|Weiter|Далее|次へ|التالي
        No|Non|No|Nein|Нет|いいえ|لا
        Objectives|Objectifs|Objetivos|Ziele|Задачи|目標|الأهداف
        Operations|Opérations|Operaciones|Operationen|Операции|作戦|العمليات
        Options|Options|Opciones|Optionen|Настройки|設定|الخيارات
        Order|Commander|Encargar|Bestellen|Заказать|発注|طلب
        Owner|Propriétaire|Dueño|Besitzer|Владелец|所有者|المالك
        Password|Mot de passe|Contraseña|Passwort|Пароль|パスワード|كلمة المرور
        Patches|Correctifs|Parches|Updates|Патчи|更新|التحديثات
        Play Now|Jouer|Jugar|Jetzt spielen|Играть|今すぐプレイ|العب الآن
        Player Profile|Profil du joueur|Perfil del jugador|Spielerprofil|Профиль игрока|プロフィール|ملف اللاعب
        Players|Joueurs|Jugadores|Spieler|Игроки|プレイヤー|اللاعبون
        Population|Population|Población|Bevölkerung|Население|人口|السكان
        Premium Access|Accès premium|Acceso prémium|Premiumzugang|Премиум-доступ|プレミアム|الوصول المميز
        Profile|Profil|Perfil|Profil|Профиль|プロフィール|الملف الشخصي
        Ranks|Classement|Clasificación|Rangliste|Рейтинг|ランキング|التصنيف
        Register|S'inscrire|Registrarse|Registrieren|Регистрация|登録|إنشاء حساب
        Reinforce|Renforcer|Reforzar|Verstärken|Усилить|増援|تعزيز
        Reply|Répondre|Responder|Antworten|Ответить|返信|رد
        Retreat|Se replier|Retirarse|Rückzug|Отступить|撤退|انسحاب
        Rules and Terms|Règles et conditions|Reglas y términos|Regeln und AGB|Правила и условия|ルールと規約|القواعد والشروط
        Save|Enregistrer|Guardar|Speichern|Сохранить|保存|حفظ
        Saved Locations|Lieux enregistrés|Lugares guardados|Gemerkte Orte|Закладки|保存した拠点|المواقع المحفوظة
        Science|Science|Ciencia|Wissenschaft|Наука|科学|العلوم
        Search|Rechercher|Buscar|Suchen|Поиск|検索|بحث
        Sector|Secteur|Sector|Sektor|Сектор|セクター|القطاع
        Sector Overview|Vue des secteurs|Vista de sectores|Sektorübersicht|Обзор секторов|セクター一覧|خريطة القطاعات
        Select Location|Choisir un lieu|Elegir lugar|Ort wählen|Выбрать локацию|拠点を選ぶ|اختر موقعًا
        Send|Envoyer|Enviar|Senden|Отправить|送信|إرسال
        Sent|Envoyés|Enviados|Gesendet|Отправленные|送信済み|المرسل
        Server Select|Serveurs|Servidores|Serverauswahl|Выбор сервера|サーバー選択|اختيار الخادم
        Skip|Passer|Omitir|Überspringen|Пропустить|スキップ|تخطي
        Soldiers|Soldats|Soldados|Soldaten|Солдаты|兵士|الجنود
        Statistics|Statistiques|Estadísticas|Statistik|Статистика|統計|الإحصاءات
        Status|Statut|Estado|Status|Статус|ステータス|الحالة
        Stock Market|Bourse|Bolsa|Börse|Биржа|市場|البورصة
        Stocks|Bourse|Bolsa|Aktien|Акции|株式|الأسهم
        Store|Boutique|Tienda|Laden|Магазин|ストア|المتجر
        Take Over|Conquérir|Conquistar|Übernehmen|Захватить|占領|استيلاء
        Technology|Technologie|Tecnología|Technologie|Технологии|技術|التقنية
        Trade|Commerce|Comercio|Handel|Торговля|交易|التجارة
        Trash|Corbeille|Papelera|Papierkorb|Корзина|ごみ箱|المحذوفات
        Tutorial|Tutoriel|Tutorial|Einführung|Обучение|チュートリアル|الشرح
        User name|Identifiant|Usuario|Benutzername|Имя пользователя|ユーザー名|اسم المستخدم
        Vacant|Inoccupé|Desocupado|Unbewohnt|Свободно|無人|شاغر
        Welcome|Bienvenue|Bienvenido|Willkommen|Добро пожаловать|ようこそ|مرحبًا
        Whisper|Privé|Susurro|Flüstern|Шёпот|ささやき|همس
        Yes|Oui|Sí|Ja|Да|はい|نعم
        """;

    /// <summary>
    /// Built once and only read afterwards. Keys ignore case, so two rows whose English cells
    /// differ only in capitals count as duplicates, and ToDictionary throws on them. That would
    /// happen while the class is being initialised and make every translation fail, not just the
    /// repeated phrase. The key also stays in the row as cell 0, which is what lets the position in
    /// Languages serve as the cell number without an offset.
    /// </summary>
    static readonly Dictionary<string, string[]> Rows =
        Table.Split('\n').Select(line => line.Split('|')).ToDictionary(row => row[0], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Asking for mail in German finds column 3 and the row Mail, and gives Post. English is at 0
    /// and an unknown language at -1, so both fail the test and return the text as it was passed,
    /// with its own capitals. The language name must match exactly: german in small letters counts
    /// as unknown, while the phrase may be in any case. A phrase with an extra blank or colon is
    /// not found and stays English.
    /// </summary>
    public static string Translate(string english, string language) =>
        Array.IndexOf(Languages, language) is > 0 and var column && Rows.TryGetValue(english, out var row)
            ? row[column]
            : english;
}
