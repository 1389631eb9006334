namespace Thandrel.Platform.Net;

/// <summary>
/// What one answer holds of the memory that the answers in flight share: its body from its arrival, and while it is read its
/// text and its tree, until the pump delivers it. An answer that would take more than is left is refused.
/// </summary>
sealed class AnswerMemory(AnswerMemory.Pool pool)
{
    [ThreadStatic]
    static AnswerMemory? current;

    long held;

    /// <summary>The answer being read on this thread, if a transfer reads it.</summary>
    public static AnswerMemory? Current => current;

    public string Refused => $"The answers in flight would hold more than {pool.Most >> 20} MB.";

    public FormatException Refusal() => new(Refused);

    public bool Take(long bytes)
    {
        if (!pool.Take(bytes))
            return false;
        held += bytes;
        return true;
    }

    public void Give(long bytes)
    {
        held -= bytes;
        pool.Give(bytes);
    }

    public void GiveAll() => Give(held);

    /// <summary>Holds that much while the work runs, or refuses it.</summary>
    public T Holding<T>(long bytes, Func<T> work)
    {
        if (!Take(bytes))
            throw Refusal();
        try
        {
            return work();
        }
        finally
        {
            Give(bytes);
        }
    }

    /// <summary>Makes this the answer that is read on this thread while the work runs.</summary>
    public T While<T>(Func<T> read)
    {
        current = this;
        try
        {
            return read();
        }
        finally
        {
            current = null;
        }
    }

    public sealed class Pool
    {
        long held;

        public long Most { get; set; } = HttpLimits.AnswersInFlight;

        public long Held => Interlocked.Read(ref held);

        public bool Take(long bytes)
        {
            if (Interlocked.Add(ref held, bytes) <= Most)
                return true;
            Interlocked.Add(ref held, -bytes);
            return false;
        }

        public void Give(long bytes) => Interlocked.Add(ref held, -bytes);
    }
}
