/*
 * Shows the bank of the capital and moves naqahdah between it and the planet. Capital clears the
 * tab and closes both pop-ups before it asks for the figures; capital_response then sets the
 * limits, the buttons and the last transaction. Deposit and Withdraw both go through Transfer,
 * whose answer makes the tab load again, so the balance is read anew from the server and not
 * worked out here.
 */
namespace Thandrel.Client;

// The bank of the capital.
public sealed partial class Building
{
    readonly AmountPopUp DepositWindow = new("Deposit", "Naqahdah on this planet");
    readonly AmountPopUp WithdrawWindow = new("Withdraw", "Naqahdah in the bank");
    readonly Button DepositButton = Kit.Primary("Deposit"), WithdrawButton = Kit.Button("Withdraw");
    readonly Image CapitalPicture = Kit.Picture(190);
    readonly Label BankAmount = Kit.Value().Styled(Theme.Display with { Spacing = 0 }).Middle();
    readonly Label BankTimer = Kit.Number().Colored(Theme.Warning), BankTransactionAmount = Kit.Number();
    readonly Label BankTransactionDescription = Kit.Rich();
    readonly Column BankTimerDisplay = Kit.Card("Last transaction");

    SceneObject CapitalPage()
    {
        // Submitting the amount field of a pop-up clicks Confirm as well, so both ways of
        // confirming end in these handlers.
        DepositWindow.Confirm.OnClick(Deposit);
        WithdrawWindow.Confirm.OnClick(Withdraw);
        BankTimerDisplay.Add(
            Kit.Row(BankTransactionDescription.Grow(), BankTransactionAmount), Kit.Stat("The bank opens again in", BankTimer));
        var bank = Kit.Column(
            CapitalPicture.At(Align.Center),
            Kit.Column(Kit.Caption("Naqahdah in the bank").Middle(), BankAmount).Gap(0),
            Kit.Row(DepositButton.OnClick(DepositWindow.Open).Wide(140), WithdrawButton.OnClick(WithdrawWindow.Open).Wide(140))
                .Justified(Align.Center),
            BankTimerDisplay.Wide(380).At(Align.Center)).Gap(14).Justified(Align.Center).Pad(12);
        return Kit.Stack(Kit.Starfield(), bank).Pad(1.5f).On(Theme.Porthole);
    }

    /// <summary>
    /// Until the answer is in, the buttons are off and the balance is blank, so that nobody acts on
    /// figures from another location or from before a transfer.
    /// </summary>
    void Capital()
    {
        (DepositButton.Interactable, WithdrawButton.Interactable, BankAmount.Text) = (false, false, "");
        // Transfer leaves its pop-up open; it closes here, when the answer makes the tab load
        // again.
        DepositWindow.Close();
        WithdrawWindow.Close();
        LoadTab("Capital", Page, "capital", capital_response);
    }

    void capital_response(JsonNode answer)
    {
        var (LocationNaqahdah, CurrentBankAmount) = (answer["location_naqahdah"].Long, answer["bank_amount"].Long);
        game.PlanetInformationWindow(answer);
        (DepositWindow.Most, DepositButton.Interactable) = (LocationNaqahdah, LocationNaqahdah > 0);
        (WithdrawWindow.Most, WithdrawButton.Interactable) = (CurrentBankAmount, CurrentBankAmount > 0);
        // While the bank's timer runs, or at a black hole, both buttons are hidden whatever the
        // balances. Otherwise an empty side only disables its button: with 500 on the planet and 0
        // in the bank, Deposit works and Withdraw does not.
        DepositButton.Shown = WithdrawButton.Shown = !answer["bank_timer"].Bool && !answer["blackhole"].Bool;
        BankAmount.Text = $"{CurrentBankAmount:n0}";

        (BankTimerDisplay.Shown, BankTimer.Text) = (answer["bank_timer"].Bool, answer["bank_time"].Text);
        // Filled in even when no timer runs, since the card that holds these texts is hidden then.
        BankTransactionAmount.Text = answer["bank_transaction"].Grouped();
        BankTransactionDescription.Text = answer["transaction_type"].Text + " from " + answer["transaction_location"].Text;
        if (answer["update_location"].Bool)
            locationDetails.LoadLocationDetails(false);
    }

    void Deposit() => Transfer("deposit", DepositWindow);

    void Withdraw() => Transfer("withdraw", WithdrawWindow);

    void Transfer(string function, AmountPopUp panel) => WebRequest.Request(
        Page, function, transfer_response, RequestFields.ForLocation().And("amount", panel.Input.Text), panel.Confirm);

    /// <summary>
    /// The content of the answer is not read; the reload brings the new figures.
    /// </summary>
    void transfer_response(JsonNode _)
    {
        Reload(Page, "capital", Capital);
        locationDetails.LoadLocationDetails(false);
    }
}
