namespace Thandrel.Client;

public static partial class Kit
{
    /// <summary>The phone layout is in use: a window has about 360 units of width.</summary>
    public static bool IsPhone => GameFunctions.IsMobile() && GameSettings.CurrentScreenType == ScreenType.Phone;

    public static WindowFrame Window(string title, WindowSize size, params SceneObject?[] body) => new(title, size, body);

    public static Row Row(params SceneObject?[] children) => new(children);

    public static Column Column(params SceneObject?[] children) => new(children);

    /// <summary>A row that continues on the next line.</summary>
    public static Flow Flow(params SceneObject?[] children) => new(children);

    /// <summary>Up to <paramref name="columns"/> cells in a line, none narrower than <paramref name="cell"/>.</summary>
    public static Grid Grid(int columns, float cell, params SceneObject?[] children) =>
        new(columns, children) { MinCellWidth = cell, FitsTogether = true };

    /// <summary>Children over each other.</summary>
    public static SceneObject Stack(params SceneObject?[] children) => new(children);

    /// <summary>A scrolling column that takes the room its parent has left.</summary>
    public static ScrollView Scroll(params SceneObject?[] children) => new ScrollView(children).Grow();

    public static Column Card(params SceneObject?[] children) => Column(children).Gap(6).Pad(12, 10).On(Theme.Card);

    public static Column Card(string heading, params SceneObject?[] children) => Card([Heading(heading), .. children]);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Row Stat(string caption, SceneObject value) => Row(Caption(caption).Grow().With(it => it.MinWidth = 56), value);

    /// <summary>A caption with its figure right after it, for a window's heading.</summary>
    /// <param name="wraps">Lets a long caption take a second line rather than be cut short.</param>
    public static Row Figure(string caption, Label value, bool wraps = false) =>
        Row(wraps ? Caption(caption).Right() : Caption(caption).OneLine(), value.Bold().Colored(Theme.Brass).With(it => it.KeepsWidth = true))
            .Gap(5);

    /// <summary>A caption over its control or value.</summary>
    public static Column Field(string caption, SceneObject control) => Column(Caption(caption), control).Gap(3);

    /// <summary>A caption with its figure after it, or under it when the two do not fit side by side.</summary>
    public static Flow WrappingFigure(string caption, Label value) =>
        Flow(Caption(caption).OneLine(), value.Bold().Colored(Theme.Brass)).Gap(5).With(it => it.LineSpacing = 0);

    /// <summary>The buttons at the foot of a window or card, the main one last.</summary>
    public static Flow Actions(params SceneObject?[] buttons) => Flow(buttons).Justified(Align.End);

    public static SceneObject Spacer() => new SceneObject().Grow();

    public static SceneObject Divider() => new SceneObject().High(1).On(Theme.Rule);

    /// <summary>A picture from the catalogue; without a name it waits for <see cref="GameFunctions.ChangeImage"/>.</summary>
    public static Image Picture(float side, string name = "") => new Image(Pictures.Named(name)).Sized(side);

    public static Image Icon(string name, float side = 16) => new Image(Pictures.Icon(name)).Sized(side).Tinted(Theme.Muted);

    /// <summary>The stars behind a scene.</summary>
    public static Image Starfield() => new(Pictures.Find("Map/Starfield")) { Fit = ImageFit.Cover };
}
