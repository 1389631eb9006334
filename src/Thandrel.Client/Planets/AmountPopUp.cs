namespace Thandrel.Client;

/// <summary>Asks how much to move, out of what is available: for the bank and the stock market.</summary>
sealed class AmountPopUp : SceneObject
{
    readonly PopUp popUp = new();
    readonly Label available = Kit.Number().Bold();

    /// <param name="verb">The title, and the words on the button.</param>
    /// <param name="availableCaption">Says what <see cref="Most"/> is.</param>
    public AmountPopUp(string verb, string availableCaption)
    {
        Confirm = Kit.Primary(verb);
        Input.OnChange(InputFieldValidation).OnSubmit(Confirm.Click);
        Add(popUp.Holding(verb,
            Kit.Card(Kit.Stat(availableCaption, available)),
            Kit.Field("Amount", Kit.Row(Input.Grow(), Kit.Button("Max", MaxInput))),
            Kit.Actions(Kit.Button("Cancel", Close), Confirm)));
    }

    public InputField Input { get; } = Kit.Amount();
    public Button Confirm { get; }
    public long Most { get; set => available.Text = $"{field = value:n0}"; }

    public void Open()
    {
        ClearInputField();
        popUp.Show();
        Input.Focus();
    }

    public void Close() => popUp.Close();

    void ClearInputField()
    {
        Input.SetSilently("");
        InputFieldValidation();
    }

    void MaxInput() => Input.Text = $"{Most}";

    void InputFieldValidation() => PublicFunctions.NumberInputFieldValidation(Input, Confirm);
}
