namespace Thandrel.Client;

/// <summary>Holds panels of which at most one is shown. They all start hidden.</summary>
sealed class PanelSwitch : SceneObject
{
    public SceneObject? Current { get; private set; }

    public PanelSwitch Holding(params SceneObject[] panels) => this.With(_ => Add([.. panels.Select(panel => panel.Hidden())]));

    /// <param name="panel">Null shows none.</param>
    public void SwitchTo(SceneObject? panel)
    {
        if (Current != panel)
            Current?.Hide();
        (Current = panel)?.Show();
        panel?.FocusFirstInput();
    }
}
