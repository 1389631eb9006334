namespace Thandrel.Sandbox;

/// <summary>The commonest words of the interface in a few languages. Everything else stays English.</summary>
static class PhraseBook
{
    static readonly string[] Languages = ["English", "French", "Spanish", "German", "Russian", "Japanese", "Arabic"];

    const string Table = """
        Alliance|Alliance|Alianza|Allianz|Альянс|同盟|التحالف
        Armies|Armées|Ejércitos|Armeen|Армии|軍隊|الجيوش
        Attack|Attaquer|Atacar|Angreifen|Атаковать|攻撃|هجوم
        Back|Retour|Atrás|Zurück|Назад|戻る|رجوع
        Bombard|Bombarder|Bombardear|Bombardieren|Бомбить|爆撃|قصف
        Bombers|Bombardiers|Bombarderos|Bomber|Бомбардировщики|爆撃機|القاذفات
        Build|Construire|Construir|Bauen|Строить|建設|بناء
        Buildings|Bâtiments|Edificios|Gebäude|Здания|建物|المباني
        Cancel|Annuler|Cancelar|Abbrechen|Отмена|キャンセル|إلغاء
        Capital|Capitale|Capital|Hauptstadt|Столица|首都|العاصمة
        Chat|Discussion|Chat|Chat|Чат|チャット|الدردشة
        Close|Fermer|Cerrar|Schließen|Закрыть|閉じる|إغلاق
        Cost|Coût|Coste|Kosten|Цена|費用|التكلفة
        Delete|Supprimer|Eliminar|Löschen|Удалить|削除|حذف
        Edit|Modifier|Editar|Bearbeiten|Изменить|編集|تعديل
        Fighters|Chasseurs|Cazas|Jäger|Истребители|戦闘機|المقاتلات
        Forum|Forum|Foro|Forum|Форум|フォーラム|المنتدى
        Friends|Amis|Amigos|Freunde|Друзья|フレンド|الأصدقاء
        Galaxy|Galaxie|Galaxia|Galaxie|Галактика|銀河|المجرة
        Guide|Guide|Guía|Handbuch|Руководство|ガイド|الدليل
        Help|Aide|Ayuda|Hilfe|Помощь|ヘルプ|مساعدة
        Inbox|Réception|Recibidos|Posteingang|Входящие|受信箱|الوارد
        Infiltrate|Infiltrer|Infiltrarse|Infiltrieren|Внедриться|潜入|تسلل
        Level|Niveau|Nivel|Stufe|Уровень|レベル|المستوى
        Locations|Lieux|Lugares|Orte|Локации|拠点|المواقع
        Log In|Connexion|Entrar|Anmelden|Войти|ログイン|تسجيل الدخول
        Log Out|Déconnexion|Salir|Abmelden|Выйти|ログアウト|تسجيل الخروج
        Mail|Courrier|Correo|Post|Почта|メール|البريد
        Menu|Menu|Menú|Menü|Меню|メニュー|القائمة
        Military|Armée|Ejército|Militär|Войска|軍事|الجيش
        Name|Nom|Nombre|Name|Имя|名前|الاسم
        News|Nouvelles|Noticias|Neuigkeiten|Новости|ニュース|الأخبار
        Next|Suivant|Siguiente|Weiter|Далее|次へ|التالي
        No|Non|No|Nein|Нет|いいえ|لا
        Operations|Opérations|Operaciones|Operationen|Операции|作戦|العمليات
        Options|Options|Opciones|Optionen|Настройки|設定|الخيارات
        Owner|Propriétaire|Dueño|Besitzer|Владелец|所有者|المالك
        Password|Mot de passe|Contraseña|Passwort|Пароль|パスワード|كلمة المرور
        Population|Population|Población|Bevölkerung|Население|人口|السكان
        Profile|Profil|Perfil|Profil|Профиль|プロフィール|الملف الشخصي
        Ranks|Classement|Clasificación|Rangliste|Рейтинг|ランキング|التصنيف
        Register|S'inscrire|Registrarse|Registrieren|Регистрация|登録|إنشاء حساب
        Reinforce|Renforcer|Reforzar|Verstärken|Усилить|増援|تعزيز
        Save|Enregistrer|Guardar|Speichern|Сохранить|保存|حفظ
        Search|Rechercher|Buscar|Suchen|Поиск|検索|بحث
        Sector|Secteur|Sector|Sektor|Сектор|セクター|القطاع
        Send|Envoyer|Enviar|Senden|Отправить|送信|إرسال
        Sent|Envoyés|Enviados|Gesendet|Отправленные|送信済み|المرسل
        Soldiers|Soldats|Soldados|Soldaten|Солдаты|兵士|الجنود
        Statistics|Statistiques|Estadísticas|Statistik|Статистика|統計|الإحصاءات
        Stocks|Bourse|Bolsa|Aktien|Акции|株式|الأسهم
        Store|Boutique|Tienda|Laden|Магазин|ストア|المتجر
        Technology|Technologie|Tecnología|Technologie|Технологии|技術|التقنية
        Trade|Commerce|Comercio|Handel|Торговля|交易|التجارة
        Trash|Corbeille|Papelera|Papierkorb|Корзина|ごみ箱|المحذوفات
        Tutorial|Tutoriel|Tutorial|Einführung|Обучение|チュートリアル|الشرح
        Vacant|Inoccupé|Desocupado|Unbewohnt|Свободно|無人|شاغر
        Yes|Oui|Sí|Ja|Да|はい|نعم
        """;

    static readonly Dictionary<string, string[]> Rows =
        Table.Split('\n').Select(line => line.Split('|')).ToDictionary(row => row[0], StringComparer.OrdinalIgnoreCase);

    public static string Translate(string english, string language) =>
        Array.IndexOf(Languages, language) is > 0 and var column && Rows.TryGetValue(english, out var row)
            ? row[column]
            : english;
}
