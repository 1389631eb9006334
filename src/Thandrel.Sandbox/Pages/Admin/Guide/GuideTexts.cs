/*
 * Holds the prose that GuidePages picks from and GuideMarkup.Render turns into rich text. Fixed
 * texts are constants, while Infrastructure and AdvanceTechnology are put together on each read,
 * because they splice in lists drawn from the building and technology catalogues. The wording
 * depends on the order in which Render works: it joins wrapped lines first, and marks headings,
 * terms and keywords after that. A heading further down a text therefore needs an empty line above
 * it, or it is joined to the paragraph before and shows as plain words with a # among them.
 */
namespace Thandrel.Sandbox;

/// <summary>The guide's prose, in the notation that <see cref="GuideMarkup"/> describes.</summary>
static class GuideTexts
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, which puts "# " and "- "
    /// at the start of theirs, where the patterns of GuideMarkup look for them. The link tag around
    /// "who joined today" is already rich text. It holds no star or bracket, so Render passes it
    /// through unchanged.
    /// </summary>
    public const string Mechanics = """
        # Your empire
        You rule planets in a [galaxy] shared with other players. Select a planet on the map and the console shows it, with
        the actions open to you there. Build its [infrastructure], raise a [military], and win more worlds by [attacking].
        Coloured words in this guide lead to their page, and Back retraces your steps.

        # Population
        A planet's population, its peasants and any slaves, grows at its *birth rate* and sets its level. The chart button
        at the top of the console opens Location Statistics, which shows the *planet efficiency* and what raises or lowers the
        birth rate and the production.

        # Resources
        *Naqahdah* (some write naquadah) pays for buildings and units. *Technology* pays for [operations]. Both are kept on
        the planet that produced them, cycle after cycle, until you spend them or move them by [trading].

        # Rewards
        Science and rewards wait in Collect Resources, whose button pulses for them. Look into the Store for its *daily bonus*
        and into Objectives too; both are in the Menu. *Premium Access* adds comforts such as longer vacations.

        # Standing
        *Networth* sums up what you own. *Kill points* and *status* record how you have fought. Ranks compares empires, and
        the count at the top of the screen opens Players Online. You can also see <link="new_players">who joined today</link>.

        # Protection and leave
        Nobody can attack you under *protection*, which you enter and end on the Misc tab of Options, or on a vacation, during
        which you cannot enter the game. To *abandon* a planet, use the Options tab of Location Statistics. Over your limit of
        planets the console offers Location Limit, where you must give some up.

        # Chat commands
        - */w name text* whispers to one player.
        - */a text* speaks to your alliance.
        - */add name* adds a friend.
        - */ignore name* hides a player's lines. Undo it in Options, under Misc.
        """;

    /// <summary>
    /// A term may wrap, as "ship speed" does under Travel. Render has replaced the line break with
    /// a space by the time it looks for stars. Across a break that stays, such as an empty line, a
    /// pair of stars would not match, because the dot in the pattern stops at a line end.
    /// </summary>
    public const string Galaxy = """
        # The map
        Your universe is a grid of sectors, named by column and row and grouped into territories. Each sector holds stars and
        planets. A *vacant* planet has no owner, and one that you *abandon* becomes vacant again.

        # Navigation
        - Drag the map, press the arrows, or type a sector's X and Y.
        - Zoom out for sectors and territories, and in for single planets. Sector Overview, in the Menu, shows the whole grid.
        - Click a planet to select it. With Alt held, a click takes the nearest one.
        - The console's bookmark button saves a planet, with a note, to Saved Locations.

        # Spy drones
        The console hides a foreign planet's resources and armies until you have intelligence on it. Press *Spy Drone*,
        on the planet's picture, before you commit a fleet.

        # Travel
        Fleets cross *hyperspace* in plain sight on the map. Their travel time follows from the *distance* and their *ship
        speed*, and is shown before you launch. Where both planets have a ready gate, the *stargate network* gets you there
        at once.

        # Your dominion
        Your empire starts from its *home world*, which you can move with Make Home Location in Location Statistics. The
        Dominion window totals all you hold and sets your *player stance*, described on the [character] page. A ruler shown as
        *anonymous* keeps their name from you.
        """;

    /// <summary>
    /// A property and not a constant, since the lists are read from BuildingKind.All each time.
    /// Each placeholder stands alone at the start of its line, so that the first item of the list
    /// begins a line as the later ones do. With a single $ before the quotes, a brace in this text
    /// opens a placeholder and cannot be typed as an ordinary character.
    /// </summary>
    public static string Infrastructure => $"""
        # Construction
        Select one of your planets and press Buildings. Choose a kind and set the amount with the slider: the cost in
        [naqahdah] is shown before you press Build. *Destroy*, in the same panel, pulls down all the buildings of that kind for a
        partial refund. Location Statistics shows a planet's buildings and its *efficiency*.

        # Buildings
        {BuildingList(advance: false)}

        # Advance buildings
        The great works on the Advance tab are paid for in liquid heavy naqahdah. Add what you can spare until the cost is met.
        {BuildingList(advance: true)}

        # The capital
        Your capital keeps a naqahdah bank. Deposit and withdraw on the Capital tab.
        """;

    /// <summary>
    /// The units are described by hand here, whereas GuidePages.Military sends their figures from
    /// UnitKinds.All. A new kind of unit would turn up among the figures by itself, but needs a
    /// line added to this list.
    /// </summary>
    public const string Military = """
        # Raising forces
        Select one of your planets, press Military and type how many units you want. The window shows each price in [naqahdah]
        and Max fills in the most you can order. With [premium] access, the Recycle tab breaks up units you no longer need.

        # Units
        - *Soldiers* are your ground forces, and carry out [infiltration].
        - *Fighters* and *bombers* are small space ships, cheap enough to field in numbers.
        - *Mother ships* are the backbone of a fleet.
        - *Flag ships* are limited in number. If you go over, the console offers Flag Ship Limit, where you convert some.
        - *Super flag ships* are ordered on the Special tab, as is the stargate particle accelerator.

        # Hit points
        Mother ships, flag ships and super flag ships each have their own hit points. Press the Hit points button of a group
        to inspect it ship by ship.

        # Strength
        Offense counts when you are [attacking] and defense when you are attacked. Every unit adds to your networth.
        """;

    /// <summary>
    /// Stars pair up from left to right, each with the next one on its line. If "Bombard" lost its
    /// closing star, the bold text would run on through "it for spoils, " up to the star that opens
    /// "Retreat", and the rest of the paragraph would be paired wrongly too.
    /// </summary>
    public const string Attacking = """
        # Launching an attack
        Select the target and press Attack. Choose the planet to launch from under Select Location, then the units to send.
        Tick Veiled, and the fleet relies on *stealth* to hide its approach. To strengthen a friendly planet press Reinforce;
        Call Back brings forces home.

        # Armies en route
        The Armies window lists your forces under Enroute, Off World and On World, and lets you re-route those under way. Army
        Alert shows fleets heading for you. Weigh what it shows with care: it may miss a veiled fleet until you press Detect
        Fleets, and *illusionary forces* are not what they seem.

        # Battle
        Combat sets your offense against the defender's units and defences. The report gives both sides' points, the win
        chance and the *losses*, and each army's *obviation*, the share of harm it avoids. Try a fight in the Battle Tool first:
        it costs nothing.

        # Siege
        Forces that win and stay hold the planet under *siege*. From there you can *Bombard* it for spoils, *Retreat*, or *Take
        Over* and make it your *colony*.

        # Aftermath
        Where the console offers Recover Fleet, you can *salvage* a lost fleet and recover its military. Check a planet's
        effects for *plague*, which [operations] can cure. The *death* of an empire is not the end: you set up a new one, just
        as after a *reset* in Options.
        """;

    /// <summary>
    /// The empty line before the closing paragraph ends the list. Without it, "An operation is paid
    /// for" would be joined to the item on Perquisition Worlds. That mission is listed twice on
    /// purpose of meaning: against another empire it names the ruler's other planets, and at home
    /// it scouts the nearest unknown ones.
    /// </summary>
    public const string Operations = """
        # Intelligence operations
        Operations are paid for in [technology]. Select the target, press Operations, choose the planet to launch from and pick
        a mission. Your *intelligence strength* is set against the defender's and the mission's difficulty; the Operation Tool
        works out the chance. The *operativeness* meter shows how ready your service is for more.

        # Against other empires
        - *Scan Infiltration* reports a rival's endurance and [infiltration] strength.
        - *Perquisition Worlds* names other planets of the same ruler.
        - *Tamper Supplies* makes soldiers desert.
        - *Brainwash* draws people away to your own planet.
        - *Bio Weapon* starts a plague.
        - *Black Hole* cuts a planet off until the black hole collapses.

        # Planet operations
        Missions for your own worlds are on the Location Operations tab of the [buildings] window.
        - *Excavate* digs for naqahdah.
        - *Repair Ship* mends damaged ships.
        - *Cure Plague* ends an outbreak.
        - *Competency* raises production and births for a day.
        - *Perquisition Worlds* scouts the nearest planets you know nothing of.

        An operation is paid for whether or not it succeeds. Lasting results appear among a planet's effects.
        """;

    /// <summary>
    /// The words in brackets serve as both the keyword and the label of a link. Rewording [advance
    /// technology] or [soldiers] therefore changes what the link asks the guide for, and not just
    /// how it reads.
    /// </summary>
    public const string Infiltration = """
        # Sending agents
        Infiltration is the work of [soldiers], sent as your agents. Select the target, press Infiltrate, choose a planet
        with enough soldiers and pick a mission. Your *infiltration strength* is set against the defender's and the mission's
        difficulty; the Infiltration Tool works out the chance. The *endurance* meter shows how much more your agents can do.

        # Espionage
        - *Survey Speculation* reports a planet's units, population and buildings.
        - *Spy on Dominion* reports the totals of a whole empire.
        - *Technology Espionage* reports its [advance technology].

        Reports are kept: open one again from its link, or from the Observer tab of the Alliance window.

        # Sabotage
        - *Destroy Infrastructure* wrecks a building.
        - *Pillage Supplies* steals naqahdah, and *Thieves* steal technology.
        - *Sabotage Shipments* burns naqahdah on the docks.
        - *Disable Ships* grounds fighters for good.
        """;

    /// <summary>
    /// Built on each read from AdvanceTechnologies.All. The two headings and the two calls name the
    /// same prices, 1 and 10, and have to be changed together. A technology priced at 5 points, for
    /// example, would be in neither list until it had a section of its own.
    /// </summary>
    public static string AdvanceTechnology => $"""
        # Research
        As your science grows you earn advance technology points; the Advance Technology window shows how far off the next one
        is. Spend them on the technologies of one point each, or save up for those of ten. A technology serves your whole
        empire. Under Slow Build a press shows its effect before you commit; under Fast Build it spends the points at once.
        While you have a reset, Reset gives all your points back.

        # One point
        {TechnologyList(points: 1)}

        # Ten points
        {TechnologyList(points: 10)}

        Rivals can learn your choices by [technology espionage].
        """;

    /// <summary>
    /// The list under Shipments follows its paragraph with no empty line between them. That works
    /// because Render keeps a line break that comes before "- ", and then turns the dash into a
    /// bullet.
    /// </summary>
    public const string Trading = """
        # Shipments
        Each planet has its own stores, so bring [resources] to where you need them. Select the planet that is to receive them,
        press Trade, choose the source under Select Location, and enter the naqahdah and technology to send.
        - A *cargo ship* takes time. You can re-route it from Shipments Enroute.
        - If both planets have a ready [stargate], the shipment can arrive at once.
        - *Trade All* gathers the naqahdah of all your planets in one order, but you must wait before doing so again.

        # The relic market
        The Stock Market deals in shares of three relics: the *traditional relic*, the *foreign relic* and the *ancient relic*.
        Each has a chart of its past value. Choose one to buy or sell; your purchases and sales are listed for you.
        """;

    /// <summary>
    /// Line breaks inside a paragraph carry no meaning, as Render makes spaces of them, so the text
    /// can be wrapped again at any width. The one thing to watch is a wrapped line that happens to
    /// begin with a dash and a space, which would become a list item.
    /// </summary>
    public const string Diplomacy = """
        # Alliances
        Join an alliance, or found your own, in the Alliance window. Allies share announcements, a forum, a chat channel and
        their spies' reports, and can reinforce each other's planets.

        # Politics
        Members vote for their leader on the alliance's profile. On the Settings tab the leader invites players, appoints a
        co-leader and can rename the alliance or hand it over.

        # Relations and war
        A player's profile shows your *Relations*. You can *Declare War* there, or on a whole alliance from its profile if your
        rank allows. Read up on [attacking] first.

        # Keeping in touch
        Click a player's name for a menu that leads to their profile, or Shift-click it to whisper. Messages reach players who
        are away, Friends keeps names at hand, and News tells you what happened while you were gone.
        """;

    /// <summary>
    /// Shown on the character page next to the races and personalities, whose bonuses GuidePages
    /// sends as data. The prose can stay general for that reason, and names no race, personality or
    /// bonus that might change.
    /// </summary>
    public const string Combinations = """
        # Race and personality
        You choose one race and one personality when you found your empire, and any race goes with any personality. Pair two
        that share a strength to specialise, or let one cover the other's weakness. To choose again, reset your empire in
        Options.
        """;

    /// <summary>
    /// Also part of the character page, sent beside the effects of each stance. Those come from
    /// DominionPage.Effects, so no figures are repeated here that would have to be kept in step.
    /// </summary>
    public const string PlayerStance = """
        # Player stance
        Your stance leans the whole empire towards its economy, its defence or [attacking]. Change it on the Player Stance
        tab of the Dominion window. Choose with care, as you must wait before you change it again.
        """;

    /// <summary>
    /// Called once with true and once with false, so each building kind lands in exactly one of the
    /// two lists, in the order of BuildingKind.All.
    /// </summary>
    static string BuildingList(bool advance) =>
        List(BuildingKind.All.Where(kind => kind.IsAdvance == advance).Select(kind => (kind.Key, kind.Description)));

    /// <summary>
    /// Matches the price exactly, not as an upper limit: the list for 10 points leaves out the
    /// technologies that cost 1.
    /// </summary>
    static string TechnologyList(int points) =>
        List(AdvanceTechnologies.All.Where(kind => kind.Points == points).Select(kind => (kind.Key, kind.Text)));

    /// <summary>
    /// Writes the items in the guide's own notation, to be rendered with the text around them. A
    /// title "Farm" with the text "Feeds people." gives "- *Farm:* Feeds people.", which Render
    /// shows as a bullet with "Farm:" in bold. Stars and brackets in a description are treated as
    /// notation as well. No items give an empty string, which leaves the heading above with nothing
    /// under it.
    /// </summary>
    static string List(IEnumerable<(string Key, string Text)> items) =>
        string.Join('\n', items.Select(item => $"- *{Catalogue.Title(item.Key)}:* {item.Text}"));
}
