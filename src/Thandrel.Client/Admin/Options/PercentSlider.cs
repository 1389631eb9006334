namespace Thandrel.Client;

/// <summary>A preference that is set with a slider and read as a percentage.</summary>
sealed class PercentSlider : Row
{
    readonly Slider slider;
    readonly Label amount = Kit.Number().Wide(42);
    readonly Action<float> apply;

    public PercentSlider(string icon, string words, float min, float max, Action<float> apply)
    {
        (slider, this.apply) = (new Slider(min, max).OnChange(Change), apply);
        Add(Kit.Icon(icon), Kit.Text(words).Wide(Kit.IsPhone ? 92 : 124), slider.Grow(), amount);
        MinHeight = Kit.ControlHeight;
    }

    /// <summary>Sets the first value, and applies it as if the player had.</summary>
    public void Start(float value)
    {
        slider.SetSilently(value);
        Change(slider.Value);
    }

    void Change(float value)
    {
        amount.Text = $"{value * 100:n0}%";
        apply(value);
    }
}
