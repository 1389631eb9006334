/*
 * Maps personality and stance names to functions that build their figures, already mounted on a
 * badge. InsigniaArt turns the entries into pictures named by their keys, and a function runs only
 * when its picture is painted.
 */
using Thandrel.Client.Art.Figures;
using static Thandrel.Client.Art.Figures.Ink;
using static Thandrel.Client.Art.Insignia.Motifs;

namespace Thandrel.Client.Art.Insignia;

/// <summary>The personalities of rulers and the stances of their empires.</summary>
static class Characters
{
    /// <summary>
    /// Parts later in a sum cover earlier ones, and a method call binds tighter than the plus sign.
    /// The merchant's pan and cords therefore stand in brackets, so that both are moved and
    /// mirrored as one.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> Personalities = new()
    {
        ["architect"] = () => Badges.Personality(new(0xFF28599E),
            Cyan.Line("M-42 22A44 44 0 1 1 42 22", 1.5f) + Steel.Half("M0-14 9-4V34H0Z").At(22, 0).Paired()
            + Bone.Half("M0-50 4-32 11-24V-6L16 0V34H0Z") + Gold.Box(0, 36, 72, 7, 2) + Ember.Half("M0 14 6 21V32H0Z")
            + Ember.Box(0, -10, 4, 20) + Ember.Box(24, 12, 3, 16).Paired()),
        ["conqueror"] = () => Badges.Personality(new(0xFF9C2733), Sword.Turned(40).Paired().Scaled(1.15f)
            + Crown.At(0, -2, 0.72f)),
        ["infiltrator"] = () => Badges.Personality(new(0xFF2B2750), Hood),
        ["merchant"] = () => Badges.Personality(new(0xFF1F7048),
            Gold.Line("M0-38V36M-32-24H32", 6) + Gold.Box(0, 38, 36, 7, 3) + Cyan.Disc(0, -25, 5)
            + (Bone.Line("M18 10 31-22 44 10", 2) + Gold.Half("M0 9H16Q12 22 0 22Z").At(31, 0)).Paired()),
        ["navigator"] = () => Badges.Personality(new(0xFF16697F),
            Steel.Ring(32, 4) + Steel.Half("M0-36 7-8 0 0Z").Turned(45).Around(4) + Gold.Half("M0-50 10-10 0 0Z").Around(4)
            + Cyan.Disc(0, 0, 6)),
        ["tactician"] = () => Badges.Personality(new(0xFF7A5326), Tower),
        ["scientist"] = () => Badges.Personality(new(0xFF4B348F), Atom.Scaled(1.08f)),
        ["psychopath"] = () => Badges.Personality(new(0xFF5A1230), Skull),
    };

    /// <summary>
    /// InsigniaArt lists each stance twice, as "economic" and as "economic_stance", with "none"
    /// becoming "no_stance". A new key must not clash with either form.
    /// </summary>
    public static readonly Dictionary<string, Func<Figure>> Stances = new()
    {
        ["none"] = () => Badges.Stance(new(0xFF39445E), Steel.Ring(33, 8) + Steel.Box(0, 0, 36, 9, 4)),
        ["economic"] = () => Badges.Stance(new(0xFF1F7048), Coin(Gold).At(15, -12, 0.65f) + Coin(Gold).At(-10, 10, 0.75f)),
        ["defensive"] = () => Badges.Stance(new(0xFF224E96), Shield(Gold, Steel) + Spark(Cyan).Scaled(0.45f)),
        ["aggressive"] = () => Badges.Stance(new(0xFF9C2733), Sword.Turned(38).Paired().Scaled(1.15f)),
    };
}
