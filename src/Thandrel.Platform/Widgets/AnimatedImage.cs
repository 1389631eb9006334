namespace Thandrel.Platform.Widgets;

/// <summary>Downloads an animated picture and plays it in a loop.</summary>
public sealed class AnimatedImage : Image, IUpdated
{
    IReadOnlyList<AnimationFrame> frames = [];
    HttpRequest? download;
    int index;
    float elapsed;

    public string Address { get; private set; } = "";
    public bool HasFrames => frames.Count > 0;
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the picture at that address, downloading it unless it is the one already held.</summary>
    public void Play(string address)
    {
        if (address != Address || (!HasFrames && download is not { IsRunning: true }))
        {
            Release();
            Address = address;
            download = Downloads.Animation(address, this, loaded => frames = loaded);
        }
        IsPlaying = true;
    }

    public void Stop() => (IsPlaying, Picture) = (false, null);

    /// <summary>Stops, and frees the frames.</summary>
    public void Release()
    {
        Stop();
        download?.Abort();
        (frames, Address, index, elapsed) = ([], "", 0, 0);
    }

    public void Update()
    {
        if (!IsPlaying || !HasFrames)
            return;
        for (elapsed += Engine.StepSeconds; elapsed >= frames[index].Seconds; index = (index + 1) % frames.Count)
            elapsed -= frames[index].Seconds;
        Picture = frames[index].Picture;
    }
}
