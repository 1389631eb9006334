namespace Thandrel.Platform.Net;

/// <summary>Pictures and sounds by address, decoded off the main thread. A failure calls nothing back.</summary>
public static class Downloads
{
    const int LargestFile = 20 << 20;

    public static HttpRequest Picture(string address, Behaviour owner, Action<Picture> loaded) =>
        Fetch(address, owner, file => PictureDecoder.Decode(file, mostFrames: 1).FirstOrDefault()?.Picture, loaded);

    public static HttpRequest Animation(string address, Behaviour owner, Action<IReadOnlyList<AnimationFrame>> loaded) =>
        Fetch(address, owner, file => PictureDecoder.Decode(file) is { Count: > 0 } frames ? frames : null, loaded);

    public static HttpRequest Mp3(string address, Behaviour owner, Action<AudioClip> loaded) =>
        Fetch(address, owner, Mp3Decoder.Decode, loaded);

    static HttpRequest Fetch<T>(string address, Behaviour owner, Func<byte[], T?> decode, Action<T> loaded) where T : class
    {
        return Engine.Current.Http.Send(new(address, Deliver) { Owner = owner, LargestAnswer = LargestFile, Decode = decode });

        // An aborted download may have finished already; it is no longer wanted all the same.
        void Deliver(HttpRequest request)
        {
            if (request is { Decoded: T result, Cancellation.IsCancellationRequested: false })
                loaded(result);
        }
    }
}
