/*
 * Derives each guide page's title and server function from its enum name, so renaming a member
 * also changes the request that is sent.
 */
namespace Thandrel.Client;

public enum GuidePage
{
    Mechanics, Galaxy, Infrastructure, Military, Attacking, Operations, Infiltration, AdvanceTechnology, Trading, Diplomacy,
    Character,
}

static class GuidePageNames
{
    extension(GuidePage page)
    {
        public string DisplayName => MyFunctions.EditorFormatString($"{page}");

        /// <summary>The server function that sends the page.</summary>
        public string Function => page.DisplayName.ToLowerInvariant().Replace(' ', '_');
    }
}
