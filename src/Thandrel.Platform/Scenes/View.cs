namespace Thandrel.Platform.Scenes;

/// <summary>An object whose content is one layout expression, built when it first gets a parent.</summary>
public abstract class View : SceneObject
{
    bool built;

    protected abstract SceneObject Build();

    protected sealed override void OnAdopted()
    {
        if (built)
            return;
        built = true;
        Insert(0, Build());
    }
}
