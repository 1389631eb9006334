namespace Thandrel.Sandbox;

/// <summary>An empire's posture. Its effects are fractions, added to strengths in battle and in covert missions alike.</summary>
sealed record Stance(string Key, double Offence, double Defence, double Discount)
{
    public static Stance[] All { get; } =
    [
        new("no_stance", 0, 0, 0),
        new("economic", -0.05, -0.05, 0.1),
        new("defensive", -0.1, 0.15, 0),
        new("aggressive", 0.15, -0.1, 0),
    ];

    public string Title => Catalogue.Title(Key);

    public static Stance? Find(string name) => Array.Find(All, stance => stance.Key == Catalogue.Key(name));

    public static Stance Of(Empire? empire) => Find(empire?.Stance ?? "") ?? All[0];
}
