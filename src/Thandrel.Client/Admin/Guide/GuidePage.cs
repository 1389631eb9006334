namespace Thandrel.Client;

public enum GuidePage
{
    Mechanics, Galaxy, Infrastructure, Military, Attacking, Operations, Infiltration, AdvanceTechnology, Trading, Diplomacy, Character,
}
