/*
 * Turns the tutorial's pages and ends it. CurrentKey is the shown page, counted from 0, and after
 * the start only ShowPage sets it, so that page, progress and button caption change together.
 */
namespace Thandrel.Client;

/// <summary>A few pages on how to play. It opens with every game until the player has finished or ended it.</summary>
public sealed partial class Tutorial() : GameWindow(WindowNames.Tutorial)
{
    int CurrentKey;

    int HighestKey => List.Children.Count - 1;

    protected override void OnAwake() => ShowPage(CurrentKey);

    void Forward()
    {
        if (CurrentKey == HighestKey)
            EndTutorial();
        else
            ShowPage(CurrentKey + 1);
    }

    void Back()
    {
        if (CurrentKey == 0)
            OpenEndTutorialWindow();
        else
            ShowPage(CurrentKey - 1);
    }

    void OpenEndTutorialWindow() => EndTutorialWindow.Show();

    /// <summary>
    /// Only this path saves the setting. A plain Close leaves it as it was, so the tutorial can
    /// open again with the next game.
    /// </summary>
    void EndTutorial()
    {
        Setting.Tutorial.Save(false);
        Close();
        game.TutorialButton.Owner.Hide();
    }

    void ShowPage(int key)
    {
        CurrentKey = key;
        for (var i = 0; i <= HighestKey; i++)
            List.Children[i].Shown = i == key;
        Progress.Text = $"{key + 1} / {HighestKey + 1}";
        ForwardButton.Text = key == HighestKey ? "Finish" : "Next";
    }
}
