/*
 * Shows the state of the empire's bank and moves naqahdah between it and the capital planet.
 * Deposit and Withdraw both call Transfer, with a positive amount for going into the bank and a
 * negative one for coming out.
 */
namespace Thandrel.Sandbox;

[Page("buildings")]
sealed class CapitalBankPage : PlanetPage
{
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The savings belong to the empire and the planet only gives access, so they outlast a move of
    /// the capital.
    /// </summary>
    CapitalBank Bank => OwnLocation().Has(Buildings.Capital) ? Me.Bank : throw new Refusal("This planet is not your capital.");

    [Function("capital")]
    object Statement() => new
    {
        error = false,
        location_naqahdah = OwnLocation().Naqahdah,
        blackhole = OwnLocation().IsBlackHole(Now),
        bank_amount = Bank.Balance,
        bank_timer = Bank.Reopens > Now,
        bank_time = LocalTime.Span(Bank.Reopens - Now),
        bank_transaction = Bank.LastAmount,
        transaction_type = Bank.LastKind,
        transaction_location = Bank.LastPlanet,
        update_location = false,
    };

    [Function("deposit")]
    object Deposit() => Transfer("Deposit", Form.Amount("amount", OwnLocation().Naqahdah));

    [Function("withdraw")]
    object Withdraw() => Transfer("Withdrawal", -Form.Amount("amount", Bank.Balance));

    object Transfer(string kind, long intoBank)
    {
        var (planet, bank) = (WorkingPlanet(), Bank);
        // Each transfer sets this time one minute ahead.
        if (bank.Reopens > Now) throw new Refusal("The bank is still booking your last transaction.");
        if (intoBank == 0) throw new Refusal("Enter an amount.");

        // Withdrawing 300 arrives as -300: the planet gains 300, the bank loses 300, and the
        // statement shows 300.
        planet.Naqahdah -= intoBank;
        bank.Balance += intoBank;
        (bank.LastKind, bank.LastAmount, bank.LastPlanet, bank.Reopens) = (kind, Math.Abs(intoBank), planet.Name, Now + Pause);
        return new { error = false };
    }
}
