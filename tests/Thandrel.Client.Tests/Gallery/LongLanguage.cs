/*
 * Makes the test server answer translation requests with padded English, so that layouts can be
 * tried with long words. Speak sets the language and scripts two server functions, one for a
 * single phrase and one for a list, and both pad through Lengthened. LongTextTests passes Speak to
 * Screen.Start as an extra arrangement, so it runs before the client starts.
 */
using Microsoft.AspNetCore.Http;

namespace Thandrel.Client.Tests;

/// <summary>A made-up language in which every text is 40% longer than in English.</summary>
static class LongLanguage
{
    const string Name = "Long";

    public static void Speak(Driver player)
    {
        Setting.Language.Save(GameSettings.CurrentLanguage = Name);
        Translate(player, "translate", form =>
        {
            var answer = JsonNode.NewObject();
            answer["phrase_key"] = $"{form["phrase_key"]}";
            // A phrase sent empty falls back to its key, so the answer still has words to
            // lengthen.
            answer["translation"] = Lengthened($"{form[form["phrase"] == "" ? "phrase_key" : "phrase"]}");
            return answer;
        });
        Translate(player, "translate_list", form =>
        {
            var answer = JsonNode.NewObject();
            // The first piece of the list is dropped: ",Cost,Distance" gives two keys, while
            // "Cost,Distance" would lose "Cost". The translations keep the order of the keys.
            var keys = $"{form["phrase_keys"]}".Split(',').Skip(1);
            answer["translations"] = JsonNode.NewArray(keys.Select(key => (JsonNode)Lengthened(key)));
            return answer;
        });
    }

    static void Translate(Driver player, string function, Func<IFormCollection, JsonNode> answer) =>
        player.Server.Script("check", function, context => context.Response.WriteAsync($"{answer(context.Request.Form)}"));

    static string Lengthened(string english)
    {
        // Tags do not count towards the length, and the result is rounded up. "Distance" has 8
        // letters, so 3.2 becomes 4 and the text is "Distanceenen"; "Cost" gets 2 and becomes
        // "Costen". LongTextTests finds its labels by that "en" after the English.
        var extra = (int)Math.Ceiling(MyFunctions.StripTagsCharArray(english).Length * 0.4);
        return english + string.Concat(Enumerable.Range(0, extra).Select(i => "enen lange"[i % 10]));
    }
}
