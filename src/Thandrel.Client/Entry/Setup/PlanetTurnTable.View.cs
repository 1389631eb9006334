/*
 * Builds the two faces of the last setup step from one set of controls. Build wires the start
 * button that fits the mode and puts it, with the name field, into either a small window or the
 * planet ring with its panel. The other half of the class fills these controls from the server's
 * answers.
 */
namespace Thandrel.Client;

sealed partial class PlanetTurnTable
{
    readonly SceneObject PlanetsContent = new SceneObject().Grow(), ChooseNamePanel = new();
    readonly Label PlanetSector = Kit.Value(), StargateStatus = Kit.Caption("This planet has no stargate");
    readonly Label NoPlanets = Kit.Empty("No planet is free on this server").Centered().Hidden();
    readonly Label ReturnText = EntryKit.Message();
    readonly Image Stargate = Kit.Picture(30, "Gate/Ring");
    readonly StargateSymbolRow StargateAddress = new(24);
    readonly InputField CharacterNameInputField = new();
    readonly Button StartToRule = Kit.Primary("Start to Rule"), ChooseName = Kit.Primary("Choose Name");

    Label PlanetName => ItemName;

    /// <summary>
    /// Follows the mode, so the click handler, the request and the lock after a refusal all concern
    /// the button that is on show.
    /// </summary>
    Button StartButton => SetupView.IsNameOnly ? ChooseName : StartToRule;

    protected override SceneObject Build()
    {
        StartButton.OnClick(AtRest(StartToRuleButton));
        ChooseNamePanel.Add(Kit.Field("Name your empire", CharacterNameInputField.OnSubmit(StartButton.Click)));
        // The message lies over the name field's place, and the minimum height keeps that room
        // while the field is hidden.
        var naming = Kit.Stack(ChooseNamePanel, ReturnText.At(Align.Stretch, Align.Start)).With(it => it.MinHeight = 52);
        return SetupView.IsNameOnly ? NameOnly(naming) : PlanetsSelect(naming);
    }

    WindowFrame NameOnly(SceneObject naming)
    {
        // The current name is escaped, so characters in it are not read as markup.
        CharacterNameInputField.Placeholder.Text = Markup.Escape(SetupView.EmpireName);
        return Kit.Window("Your name", WindowSize.Small, naming, Kit.Actions(ChooseName))
            .OnClose(() => setup.ShowStep(setup.SelectionSkip));
    }

    Column PlanetsSelect(SceneObject naming)
    {
        PlanetsContent.Add(RingWithArrows(), NoPlanets);
        var facts = Kit.Column(PlanetSector.High(18), Kit.Row(Stargate, StargateAddress, StargateStatus).High(30)).Gap(4);
        return Kit.Column(
            SetupView.Title("Choose your starting location"),
            Kit.Stack(PlanetsContent).Grow(),
            Panel(Kit.Grid(2, 240, facts, naming), Kit.Button("Back", AtRest(SelectPersonalityButton)), StartToRule))
            .With(step => step.IsFocusScope = true);
    }
}
