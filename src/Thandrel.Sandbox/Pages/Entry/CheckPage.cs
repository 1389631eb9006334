/*
 * Answers the client's regular poll with counts and flags worked out afresh from the world, sets
 * an account's time offset, and translates phrases. Alerts gathers notices, unread news and online
 * accounts first and then builds its answer from them. Both translation functions go through
 * Translated, which reads the language from the same request.
 */
namespace Thandrel.Sandbox;

/// <summary>The alerts poll, the clock and translations.</summary>
[Page("check")]
sealed class CheckPage : Page
{
    [Function("check", Caller.Poll)]
    object Alerts()
    {
        // Every client polls this, so the empire and who is online are looked up once, not once for each record.
        var me = Me;
        var notices = Notices.For(World, me);
        // Duplicates stay in the list because its length is the news count, while the tabs only
        // ask whether a kind occurs: two News and one Misc give news 3 and missions_tab false.
        var unread = World.News.Where(item => item.EmpireId == me.Id && !item.Read).Select(item => item.Kind).ToList();
        // These are account ids, yet empire ids are looked up among them below, so the count
        // relies on an empire having the id of its account.
        var online = World.Accounts.Where(account => account.IsOnline(Now)).Select(account => account.Id).ToHashSet();
        return new
        {
            maintenance = false,
            server_paused = false,
            advertisement_timer = false,
            dead = World.IsDead(me),
            update_online = true,
            online = World.Players.Count(empire => online.Contains(empire.Id)),
            global_online = online.Count,
            alert = World.Fleets.Count(fleet => Threatens(fleet, me)),
            news = unread.Count,
            news_tab = unread.Contains(NewsKind.News),
            missions_tab = unread.Contains(NewsKind.Missions),
            misc_tab = unread.Contains(NewsKind.Misc),
            mail = World.Mail.Count(mail => mail.RecipientId == me.Id && !mail.Read),
            forum = notices.UnreadForumTopics,
            unspent_advance_technology = notices.UnspentAdvanceTechnology,
            collect_resources = notices.ResourcesToCollect,
            daily_bonus = notices.DailyBonus,
            store = notices.StoreOffers,
        };
    }

    [Function("time_offset", Caller.Account)]
    object SetTimeOffset()
    {
        Account.SetTimeOffset(Form.Int("time_offset"));
        return new { time_offset = Account.TimeOffset };
    }

    [Function("translate", Caller.Anyone)]
    object Translate()
    {
        var key = Form.Text("phrase_key");
        // With no phrase sent, the key itself serves as the English text.
        var english = Form.Text("phrase") is { Length: > 0 } phrase ? phrase : key;
        return new { phrase_key = key, translation = Translated(english), error = key == "" };
    }

    /// <summary>Each key comes after a comma, the first one too.</summary>
    [Function("translate_list", Caller.Anyone)]
    object TranslateList() => new { translations = Form.Text("phrase_keys").Split(',').Skip(1).Select(Translated) };

    string Translated(string english) => PhraseBook.Translate(english, Form.Text("language"));

    /// <summary>
    /// A fleet without a journey fails the pattern. The owner of the target is looked up last, for
    /// other empires' hostile fleets only.
    /// </summary>
    bool Threatens(Army fleet, Empire me) =>
        fleet is { Journey.Hostile: true } && fleet.OwnerId != me.Id && World.At(fleet.Address).OwnerId == me.Id;
}
