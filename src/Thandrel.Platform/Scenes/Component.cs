namespace Thandrel.Platform.Scenes;

/// <summary>Behaviour attached to an object, which lives and is active exactly as long as that object.</summary>
public abstract class Component : Behaviour
{
    SceneObject? owner;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        internal set => owner = value;
    }

    /// <summary>The owner's name.</summary>
    public string Name => Owner.Name;
}
