/*
 * Takes an account through the setup scene, from the descriptions of races and personalities to a
 * founded empire. Choose_personality stores the choices on the account, select_locations offers
 * home planets, and start_game reads the stored choices and founds the empire. An existing empire
 * uses the same orders for a pending change of race or name. IsFounding tells the two cases apart
 * and PendingSetup records which change is due.
 */
namespace Thandrel.Sandbox;

sealed partial class Account
{
    /// <summary>The setup scene's choices, kept until the empire is founded.</summary>
    public string ChosenRace { get; set; } = "";

    public string ChosenPersonality { get; set; } = "";
}

/// <summary>Founding an empire, founding it anew, and changing its race or name.</summary>
[Page("setup")]
sealed class SetupPage : Page
{
    const int PlanetsOffered = 8;

    Empire? Existing => World.FindEmpire(Account.Id);

    /// <summary>
    /// True without an empire, or with one marked Reset or Killed. A pending change of race or name
    /// does not count as founding.
    /// </summary>
    bool IsFounding => Existing is null or { PendingSetup: PendingSetup.Reset or PendingSetup.Killed };

    [Function("setup_check", Caller.Anyone)]
    object Check() => new { connection_error = Visitor is null };

    [Function("load_race_description", Caller.Account)]
    object DescribeRace()
    {
        var race = Characters.Describe(Form.Text("race"));
        return new { race_description = race.Description, race_bonuses = race.Bonuses };
    }

    [Function("load_personality_description", Caller.Account)]
    object DescribePersonality()
    {
        var personality = Characters.Describe(Form.Text("personality"));
        return new { personality_description = personality.Description, personality_bonuses = personality.Bonuses };
    }

    [Function("skip_race_choice", Caller.Account)]
    object Skip()
    {
        // Founding cannot be skipped. For an existing empire, whichever change was pending is
        // dropped.
        if (IsFounding) return new { @return = false };
        Me.PendingSetup = PendingSetup.None;
        return new { @return = true };
    }

    [Function("choose_personality", Caller.Account)]
    object ChooseCharacter()
    {
        // Both keys must be in the catalogue before either is stored, so a bad pair leaves the
        // earlier choice as it was.
        var (race, personality) = (Catalogue.Key(Form.Text("race")), Catalogue.Key(Form.Text("personality")));
        if (!Catalogue.Races.Contains(race) || !Catalogue.Personalities.Contains(personality)) return new { @return = false };
        (Account.ChosenRace, Account.ChosenPersonality) = (race, personality);
        // A pending race change is carried out here and needs no start_game. Otherwise the choice
        // just waits on the account, and the answer says whether a founding is to follow.
        if (Existing is not { PendingSetup: PendingSetup.RaceChange } empire) return new { @return = IsFounding };
        (empire.Race, empire.Personality, empire.PendingSetup) = (race, personality, PendingSetup.None);
        return new { @return = true };
    }

    /// <summary>Planets of the galaxy's crowded middle. The first has a stargate and every fourth has none.</summary>
    [Function("select_locations", Caller.Account)]
    object OfferPlanets()
    {
        var middle = World.Locations.First(planet => planet is { X: Galaxy.Middle, Y: Galaxy.Middle });
        // Keeps the free planets at indexes 0, 7, 14 and so on, which spreads the offer out, and
        // splits them by whether they have a gate.
        var spread = World.Near(middle, CanBeHome).Where((_, index) => index % 7 == 0).ToLookup(planet => planet.HasGate);
        // Each group is up to three planets with a gate, then one without. Zip stops at the
        // shorter side: seven with a gate and two without make two groups, 3 + 1 and 3 + 1, which
        // fill the eight places. With too few of either kind, fewer than eight are offered.
        var offered = spread[true].Chunk(3).Zip(spread[false], Enumerable.Append).SelectMany(four => four);
        return offered.Take(PlanetsOffered).Select(planet => new
        {
            address = planet.Address,
            name = planet.Name,
            picture = planet.Picture,
            sector = planet.Sector,
            stargate_address = planet.HasGate ? planet.Gate : new int[6],
        });
    }

    [Function("start_game", Caller.Account)]
    object Start()
    {
        // In a name change the new name is worked out before anything is assigned, so a refused
        // name leaves the change pending.
        if (IsFounding) Found();
        else if (Me.PendingSetup == PendingSetup.NameChange) (Me.Name, Me.PendingSetup) = (ChosenName(), PendingSetup.None);
        else throw new Refusal("You already rule an empire.");
        return new { display = "" };
    }

    void Found()
    {
        // Testing the race is enough, because race and personality are stored together.
        if (Account.ChosenRace == "") throw new Refusal("Choose a race and a personality first.");
        var home = AnyLocation();
        // Checked again here because the planet may have been taken since it was offered.
        if (!CanBeHome(home)) throw new Refusal("That planet has just been taken. Choose another.");
        var empire = NewEmpire.Found(World, Account, ChosenName(), Account.ChosenRace, Account.ChosenPersonality, home);
        World.Announce($"{Markup.Link(empire)} has founded an empire in sector {Markup.SectorLink(home)}.");
    }

    bool CanBeHome(Location planet) => NewEmpire.IsFree(World, planet);

    // An empire that starts over is not asked for its name again.
    string ChosenName()
    {
        var name = Form.Text("player_name").Trim();
        // A blank name keeps the existing empire's name; without an empire it goes on to the name
        // test.
        if (name == "" && Existing is { } named) return named.Name;
        if (!Markup.IsName(name)) throw new Refusal("A name has 2 to 30 letters, digits or blanks.");
        // Comparing ids lets rulers enter their own present name.
        if (World.FindEmpire(name) is { } other && other.Id != Account.Id) throw new Refusal("That name is taken.");
        return name;
    }
}
