/*
 * Holds the documents as fixed data for two panels: RulesAndTerms makes a row from each entry of
 * All, in the order of the list, and TermsTypesPanel makes a card from each clause. A new entry
 * therefore appears in both without further code.
 */
namespace Thandrel.Client;

/// <summary>A document that a player agrees to by registering. The texts are samples, for an operator to replace.</summary>
sealed record TermsDocument(
    string Name, string Icon, string Subject, Func<string> Address, (string Heading, string Text)[] Clauses)
{
    /// <summary>
    /// TermsTypesPanel puts this above the clauses of whichever document is open, so it speaks for
    /// the whole list and not for a single entry.
    /// </summary>
    public const string SampleNotice = "This is a sample text. The operator of the game replaces it with their own.";

    /// <summary>
    /// Built once, when the type is first used. Each address is a function for that reason: it is
    /// read from GameSettings when the browser button is pressed, so a value set after the list was
    /// built still counts.
    /// </summary>
    public static readonly IReadOnlyList<TermsDocument> All =
    [
        new("Terms Of Use Agreement", "edit", "What you and the operator agree on", () => GameSettings.TermsOfUseAgreement,
        [
            ("Your account", "An account is for one person. Keep your password safe: you answer for what is done with it."),
            ("The service", "The game is offered as it is. Servers may be paused, changed or reset."),
            ("Ending", "You may delete your account at any time. The operator may close an account that breaks the rules."),
        ]),
        new("Game Rules", "list", "How to play fair", () => GameSettings.GameRules,
        [
            ("One empire each", "Rule one empire on each server, and rule it yourself, without scripts or bots."),
            ("Be civil", "Fight fleets, not people. Names, messages and pictures must not insult, threaten or advertise."),
            ("Faults", "If you find a fault in the game, report it to support and do not profit from it."),
        ]),
        new("Privacy", "lock", "What is kept about you", () => GameSettings.Privacy,
        [
            ("On the server", "The server keeps your user name, email address and network address, and what you do and write."),
            ("On this device", "The game keeps your settings, and the tokens that log you in."),
            ("Your choices", "Ask support for a copy of your data, or delete your account from the account menu."),
        ]),
    ];
}
