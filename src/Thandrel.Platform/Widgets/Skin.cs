using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>A control's surface and the colour of what is written on it.</summary>
public sealed record Face(Plate Plate, SKColor Ink);

/// <summary>A control's face in each of its states.</summary>
public sealed record ControlLook(Face Rest, Face Hover, Face Pressed, Face Disabled, Face Selected);

/// <summary>The colours and looks that widgets need beyond their own. The program's theme supplies them.</summary>
public sealed record Skin
{
    public required SKColor Backdrop { get; init; }
    public required SKColor Focus { get; init; }
    public required SKColor Accent { get; init; }

    /// <summary>Slider tracks, chart grids and resting scroll bars.</summary>
    public required SKColor Track { get; init; }

    public required TextStyle Text { get; init; }
    public required TextStyle Faint { get; init; }

    /// <summary>The smallest size to which text is shrunk to fit.</summary>
    public required float SmallestText { get; init; }

    /// <summary>The words of a tooltip.</summary>
    public required TextStyle Tip { get; init; }
    public required ControlLook Field { get; init; }
    public required ControlLook ListEntry { get; init; }
    public required Plate PopUp { get; init; }

    /// <summary>The colours that rich text can ask for by name, in lower case.</summary>
    public required IReadOnlyDictionary<string, SKColor> NamedColors { get; init; }
}
