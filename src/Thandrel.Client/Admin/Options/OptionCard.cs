namespace Thandrel.Client;

/// <summary>A group of options under an icon and a heading.</summary>
class OptionCard : Column
{
    public OptionCard(string icon, string heading, params SceneObject[] options) =>
        this.Gap(8).Pad(14, 12).On(Theme.Card)
            .Add([Kit.Row(Kit.Icon(icon).Tinted(Theme.Brass), Kit.Heading(heading).Grow()), .. options]);
}
