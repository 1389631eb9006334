/*
 * Runs the Misc tab of the options: days of protection, the ignore list, and an email address and
 * phone number for alerts. Protection is bought from a reserve held among the empire's items and
 * lasts until a stored time. The contacts are kept on the account and can be changed or tested
 * while its alerts are active. Both kinds go through ReadContact and SendTestAlert, which check
 * that first.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Thandrel.Sandbox;

sealed partial class Account
{
    /// <summary>
    /// Empty means that no address is saved, in which case a test alert is refused.
    /// </summary>
    public string AlertEmailAddress { get; set; } = "";

    public string AlertPhoneNumber { get; set; } = "";
}

/// <summary>Protection, the ignore list and the contacts for alerts.</summary>
[Page("options")]
sealed partial class MiscOptionsPage : Page
{
    const string ProtectionItem = "protection";
    const int StarterProtections = 3;
    static readonly TimeSpan ProtectionLength = TimeSpan.FromDays(1);

    int Protections => Me.Holds(ProtectionItem);

    /// <summary>
    /// The end itself no longer counts as protected, so EndProtection can stop it at once by
    /// setting the time to Now.
    /// </summary>
    bool IsProtected => Me.ProtectedUntil > Now;

    bool HasAlerts => Account.AlertsUntil > Now;

    /// <summary>
    /// Tops the reserve up to three without ever lowering it: an empire with 1 gets 3, and one with
    /// 5 keeps 5.
    /// </summary>
    [Furnishes]
    static void GrantProtections(World world, Empire empire) =>
        empire.Items[ProtectionItem] = Math.Max(StarterProtections, empire.Holds(ProtectionItem));

    [Function("misc")]
    object Misc()
    {
        var alertTime = HasAlerts ? $"Active until {Local.Date(Account.AlertsUntil)}" : "";
        return new
        {
            protection = IsProtected,
            end_protection = IsProtected,
            protection_amount = Protections,
            display_protection_amount = $"Days of protection in reserve: {Protections}",
            display_current_protection = IsProtected ? $"Protected until {Local.Stamp(Me.ProtectedUntil)}" : "Not protected",
            ignore_list = World.IgnoredNames(Me),
            email_alerts = HasAlerts,
            email_alert_email_address = Account.AlertEmailAddress,
            email_alert_time = alertTime,
            text_alerts = HasAlerts,
            text_alert_phone_number = Account.AlertPhoneNumber,
            text_alert_time = alertTime,
        };
    }

    [Function("start_protection")]
    object StartProtection()
    {
        if (IsProtected) throw new Refusal("You are already protected.");
        // Spend comes after the check for running protection, so that a refused request does not
        // use up a day.
        if (!Me.Spend(ProtectionItem)) throw new Refusal("You have no protection left.");
        Me.ProtectedUntil = Now + ProtectionLength;
        return new { display = "Your empire is protected for a day." };
    }

    [Function("end_protection")]
    object EndProtection()
    {
        if (!IsProtected) throw new Refusal("You are not protected.");
        Me.ProtectedUntil = Now;
        return new { display = "Your protection has ended." };
    }

    // Never a refusal: the client replaces its whole list with whatever comes back.
    [Function("ignore_remove")]
    object StopIgnoring()
    {
        // An unknown name changes nothing, and the current list is returned all the same.
        if (World.FindEmpire(Form.Text("name")) is { } forgiven) Me.Ignored.Remove(forgiven.Id);
        return new { ignore_list = World.IgnoredNames(Me) };
    }

    [Function("update_email_address")]
    object UpdateEmailAddress()
    {
        Account.AlertEmailAddress = ReadContact("email_address", IsEmailAddress);
        return new { display = "Your email address has been updated." };
    }

    [Function("update_phone_number")]
    object UpdatePhoneNumber()
    {
        Account.AlertPhoneNumber = ReadContact("phone_number", PhoneNumber().IsMatch);
        return new { display = "Your phone number has been updated." };
    }

    [Function("test_email_address")]
    object TestEmailAddress() => SendTestAlert(Account.AlertEmailAddress, "email address");

    [Function("test_phone_number")]
    object TestPhoneNumber() => SendTestAlert(Account.AlertPhoneNumber, "phone number");

    /// <summary>An empty field is accepted, as the way to withdraw a contact.</summary>
    string ReadContact(string field, Func<string, bool> isValid)
    {
        RequireAlerts();
        var contact = Form.Text(field, maxLength: 254);
        return contact == "" || isValid(contact) ? contact : throw new Refusal($"That is not a valid {field.Replace('_', ' ')}.");
    }

    object SendTestAlert(string contact, string kind)
    {
        RequireAlerts();
        if (contact == "") throw new Refusal($"Save your {kind} first.");
        // The contact is text that the player typed, so it goes through Markup.Plain before it is
        // placed in a news line.
        World.Tell(Me, NewsKind.News, $"Test alert for {Markup.Plain(contact)}.");
        return new { display = "The sandbox sends nothing outside, so the test alert is in your news." };
    }

    void RequireAlerts()
    {
        if (!HasAlerts) throw new Refusal("Your alerts have run out.");
    }

    /// <summary>
    /// TryCreate also accepts a display name followed by an address in angle brackets. Comparing
    /// the parsed address with the whole input turns that form down, so just a bare address is
    /// stored.
    /// </summary>
    static bool IsEmailAddress(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    /// <summary>
    /// Allows one leading plus and 6 to 15 digits, with spaces, dots, brackets and hyphens around
    /// them. "12-34-56" passes with six digits and "12345" fails with five. The \z refuses a
    /// trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A\+?[ ().-]*([0-9][ ().-]*){6,15}\z")]
    private static partial Regex PhoneNumber();
}
