using System.Buffers;

namespace Thandrel.Platform;

/// <summary>
/// Keeps secrets out of the log, which every entry passes through: the value after a key that names a secret, whatever its
/// shape, and every value known to be one, wherever it stands and however it is escaped. A text is decoded once, its JSON
/// and URL escapes at any depth undone, and searched as decoded, so that a write costs by the length of its text.
/// </summary>
public static class Redaction
{
    public const string Mark = "[redacted]";

    /// <summary>The most of a text that an excerpt reads: what is shown of it lies well within.</summary>
    public const int LongestSource = 32 << 10;

    // Shorter values are too common to hide wherever they appear; their key still hides them.
    const int ShortestSecret = 4;

    // A value that a text names as a secret is looked for elsewhere only when it is as long as a token: "true" or "2031"
    // under a secret's name are hidden there, but not wherever they appear.
    const int ShortestNamedSecret = 8;
    const int MostSecrets = 64;

    // Of the values that an answer names as secrets, so many are kept; more could push out the client's own.
    const int MostLearned = 8;

    static readonly Lock Gate = new();
    static readonly List<string> Secrets = [];
    static readonly List<string> Words = [];
    static volatile Matcher? known;
    static volatile SearchValues<string>? named;

    /// <summary>
    /// From now on hides the value after a key that holds one of these words, however the key is escaped: in JSON at any
    /// depth, also inside a JSON text held by another, in an array beside its name, in a form, a query or a sentence.
    /// </summary>
    public static void HideValuesNamed(params IEnumerable<string> words)
    {
        lock (Gate)
        {
            foreach (var word in words.Where(word => !Words.Contains(word)))
                Words.Add(word);
            named = SearchValues.Create([.. Words], StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>From now on hides this value wherever it appears, however it is escaped.</summary>
    public static void Hide(string? secret)
    {
        if (secret is not { Length: >= ShortestSecret } || Mark.Contains(secret, StringComparison.Ordinal))
            return;
        lock (Gate)
        {
            // One in use stays the newest, so that a run of others cannot push it out.
            if (Secrets.Remove(secret))
            {
                Secrets.Add(secret);
                return;
            }
            if (Secrets.Count == MostSecrets)
                Secrets.RemoveAt(0);
            Secrets.Add(secret);
            known = new Matcher(Secrets.Select(Spelling.Canonical));
        }
    }

    /// <summary>Forgets the values hidden so far, as a new process knows none; the names of secrets are kept.</summary>
    internal static void ForgetValues()
    {
        lock (Gate)
        {
            Secrets.Clear();
            known = null;
        }
    }

    public static string Apply(string text) => Apply(text, goesOn: false, learn: false);

    /// <summary>
    /// The start of a text on one line, its secrets hidden before it is cut, so that no part of one is left. Only the first
    /// <see cref="LongestSource"/> letters are read.
    /// </summary>
    /// <param name="goesOn">The text is the start of a longer one.</param>
    /// <param name="learn">Hides from now on, everywhere, the values that the text names as secrets.</param>
    public static string Excerpt(string text, int longest, bool goesOn = false, bool learn = false)
    {
        if (text.Length > LongestSource)
            (text, goesOn) = (text[..LongestSource], true);
        var shown = Apply(text, goesOn, learn).ReplaceLineEndings(" ");
        if (shown.Length <= longest)
            return goesOn ? shown + "…" : shown;
        var end = char.IsLowSurrogate(shown[longest]) ? longest - 1 : longest;
        return shown[..end] + "…";
    }

    /// <param name="goesOn">
    /// What may be the start of a secret at the end is hidden too, and an escape cut short is left out.
    /// </param>
    static string Apply(string text, bool goesOn, bool learn)
    {
        var (read, shown) = goesOn ? Spelling.CompleteLength(text) : (text.Length, text.Length);
        using var spelling = new Spelling(text.AsSpan(0, read));
        // A value that the text names as a secret is hidden wherever else the text repeats it.
        var values = named is { } words ? spelling.CoverNamedValues(words) : [];
        if (learn)
            values.Take(MostLearned).ToList().ForEach(Hide);
        known?.Cover(spelling, goesOn);
        if (values.Count > 0)
            new Matcher(values).Cover(spelling, goesOn);
        return spelling.Covered(text, shown);
    }

    /// <summary>
    /// A text with its escapes undone, each letter with the span of the text that spells it, and the letters to hide.
    /// Escapes of escapes count as one: <c>\\\"</c> is a quote as <c>\"</c> is, <c>%2541</c> is an A as <c>%41</c> is.
    /// </summary>
    sealed class Spelling : IDisposable
    {
        readonly char[] letters;
        readonly int[] starts, ends, coveredFrom;

        // Letters that a form or an address escapes.
        readonly bool[] percent;

        public Spelling(ReadOnlySpan<char> source)
        {
            letters = ArrayPool<char>.Shared.Rent(source.Length + 1);
            starts = ArrayPool<int>.Shared.Rent(source.Length + 1);
            ends = ArrayPool<int>.Shared.Rent(source.Length + 1);
            coveredFrom = ArrayPool<int>.Shared.Rent(source.Length + 1);
            percent = ArrayPool<bool>.Shared.Rent(source.Length + 1);
            Decode(source);
            Array.Fill(coveredFrom, int.MaxValue, 0, Count);
        }

        public int Count { get; private set; }
        public ReadOnlySpan<char> Letters => letters.AsSpan(0, Count);

        public void Dispose()
        {
            ArrayPool<char>.Shared.Return(letters);
            ArrayPool<int>.Shared.Return(starts);
            ArrayPool<int>.Shared.Return(ends);
            ArrayPool<int>.Shared.Return(coveredFrom);
            ArrayPool<bool>.Shared.Return(percent);
        }

        /// <summary>A secret as it is compared: decoded the same way as the texts it is looked for in.</summary>
        public static string Canonical(string secret)
        {
            using var spelling = new Spelling(secret);
            return spelling.Letters.Length >= ShortestSecret ? new string(spelling.Letters) : secret;
        }

        /// <summary>
        /// How much of the start of a longer text can be read: not an escape that may go on past its end. Of such an escape
        /// a run of backslashes may still be shown, since it holds no part of a letter.
        /// </summary>
        public static (int Read, int Shown) CompleteLength(string text)
        {
            var tail = text.AsSpan().LastIndexOfAnyExcept(EscapeTail) + 1;
            var escape = text.AsSpan(tail).IndexOfAny('%', '\\');
            if (escape < 0)
                return (text.Length, text.Length);
            var read = tail + escape;
            var run = text.AsSpan(read).IndexOfAnyExcept('\\');
            return (read, run < 0 ? text.Length : read + run);
        }

        static readonly SearchValues<char> EscapeTail = SearchValues.Create("0123456789abcdefABCDEFuU%\\");

        /// <summary>Marks the letters from..to (not included) to be hidden.</summary>
        public void Cover(int from, int to)
        {
            if (to > from)
                coveredFrom[to - 1] = Math.Min(coveredFrom[to - 1], from);
        }

        /// <summary>The text up to the letter shown last, with each run of covered letters replaced by the mark.</summary>
        public string Covered(string original, int shown)
        {
            // Spans of the text, from the last: a letter is covered when a span that ends at or after it starts at or before it.
            var hidden = new List<(int Start, int End)>();
            var (reach, last) = (int.MaxValue, -1);
            for (var i = Count - 1; i >= 0; i--)
            {
                reach = Math.Min(reach, coveredFrom[i]);
                var covered = reach <= i;
                if (covered && last < 0)
                    last = i;
                if (last >= 0 && (!covered || i == 0))
                {
                    hidden.Add((starts[covered ? i : i + 1], ends[last]));
                    last = -1;
                }
            }
            if (hidden.Count == 0 && shown == original.Length)
                return original;
            var result = new System.Text.StringBuilder(shown + 16);
            var at = 0;
            foreach (var (start, end) in Enumerable.Reverse(hidden))
            {
                if (start > at)
                    result.Append(original, at, start - at);
                result.Append(Mark);
                at = Math.Max(at, end);
            }
            return result.Append(original, at, shown - at).ToString();
        }

        void Add(char letter, int start, int end, bool escaped = false)
        {
            (letters[Count], percent[Count]) = (letter, escaped);
            (starts[Count], ends[Count]) = (start, end);
            Count++;
        }

        void Decode(ReadOnlySpan<char> source)
        {
            for (var at = 0; at < source.Length;)
            {
                at = source[at] switch
                {
                    '\\' => Backslashed(source, at),
                    '%' => Percent(source, at),
                    var letter => AddOne(letter, at),
                };
            }
        }

        int AddOne(char letter, int at)
        {
            Add(letter, at, at + 1);
            return at + 1;
        }

        /// <summary>
        /// A run of backslashes and what it escapes, as one letter. After an even run a quote is a quote that closes a text,
        /// at some depth; a \u escape spells its letter after any run.
        /// </summary>
        int Backslashed(ReadOnlySpan<char> source, int start)
        {
            var at = source[start..].IndexOfAnyExcept('\\');
            at = at < 0 ? source.Length : start + at;
            if (at < source.Length && source[at] == 'u' && Hex(source, at + 1, 4) is { } code)
            {
                Add((char)code, start, at + 5);
                return at + 5;
            }
            if (at < source.Length && (at - start) % 2 == 1 && Escaped(source[at]) is { } letter)
            {
                Add(letter, start, at + 1);
                return at + 1;
            }
            Add('\\', start, at);
            return at;
        }

        static char? Escaped(char letter) => letter switch
        {
            '"' or '\'' or '/' => letter,
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'b' => '\b',
            'f' => '\f',
            _ => null,
        };

        /// <summary>A percent escape, escaped again any number of times, as one byte; the bytes of a letter as one.</summary>
        int Percent(ReadOnlySpan<char> source, int start)
        {
            if (Byte(source, start) is not var (value, end))
                return AddOne('%', start);
            if (value < 0x80)
            {
                Add((char)value, start, end, escaped: true);
                return end;
            }
            var first = end;
            Span<byte> bytes = stackalloc byte[4];
            var length = value >= 0xF0 ? 4 : value >= 0xE0 ? 3 : 2;
            bytes[0] = (byte)value;
            for (var i = 1; i < length; i++)
            {
                if (end >= source.Length || source[end] != '%' || Byte(source, end) is not var (next, after))
                    break;
                (bytes[i], end) = ((byte)next, after);
                if (i == length - 1
                    && System.Text.Rune.DecodeFromUtf8(bytes[..length], out var rune, out _) == OperationStatus.Done)
                {
                    Span<char> units = stackalloc char[2];
                    var count = rune.EncodeToUtf16(units);
                    for (var unit = 0; unit < count; unit++)
                        Add(units[unit], start, end, escaped: true);
                    return end;
                }
            }
            Add('\uFFFD', start, first, escaped: true);
            return first;
        }

        /// <summary>The byte of <c>%</c>, then any number of <c>25</c>, then two hex digits; or of <c>%25…25</c>.</summary>
        static (int Value, int End)? Byte(ReadOnlySpan<char> source, int start)
        {
            var at = start + 1;
            while (at + 1 < source.Length && source[at] == '2' && source[at + 1] == '5')
                at += 2;
            if (Hex(source, at, 2) is { } value)
                return (value, at + 2);
            return at > start + 1 ? (0x25, at) : null;
        }

        static int? Hex(ReadOnlySpan<char> source, int start, int digits) =>
            start + digits <= source.Length && int.TryParse(source.Slice(start, digits),
                System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value)
                ? value
                : null;

        // How a letter is spelled: a quote closes only what a quote spelled the same way opened.
        int Spelled(int letter) => ends[letter] - starts[letter];

        /// <summary>Covers the value after each key that holds one of the words; returns the plain values so covered.</summary>
        public List<string> CoverNamedValues(SearchValues<string> words)
        {
            var values = new List<string>();
            for (var at = 0; at < Count;)
            {
                var found = Letters[at..].IndexOfAny(words);
                if (found < 0)
                    break;
                // The rest of the key's name: the words of a key may stand anywhere in it.
                at += found + 1;
                while (at < Count && (char.IsLetterOrDigit(letters[at]) || letters[at] == '_'))
                    at++;
                if (ValueAfter(at) is var (start, end, next, plain))
                {
                    Cover(start, end);
                    if (plain && end - start >= ShortestNamedSecret)
                        values.Add(new string(letters, start, end - start));
                    at = next;
                }
            }
            return values;
        }

        /// <summary>Where the value after a key's name lies, if a separator follows it.</summary>
        (int Start, int End, int Next, bool Plain)? ValueAfter(int at)
        {
            var quoted = at < Count && letters[at] is '"' or '\'';
            at = SpaceAfter(quoted ? at + 1 : at);
            // Only after a quote may a comma part a key from its value, as in ["name","value"]; a comma in prose does not.
            if (at >= Count || !(letters[at] is ':' or '=' || quoted && letters[at] == ','))
                return null;
            at = SpaceAfter(at + 1);
            if (at >= Count)
                return null;
            if (Letters[at..].StartsWith(Mark))
                return (at, at, at + Mark.Length, false);
            if (letters[at] is '[' or '{')
            {
                var close = Closing(at);
                return (at + 1, close, close + 1, false);
            }
            if (letters[at] is '"' or '\'')
            {
                var close = ClosingQuote(at);
                return (at + 1, close, close + 1, true);
            }
            var end = at;
            while (end < Count && !EndsWord(end))
                end++;
            return (at, end, end, true);
        }

        int SpaceAfter(int at)
        {
            while (at < Count && char.IsWhiteSpace(letters[at]))
                at++;
            return at;
        }

        /// <summary>The bracket that closes the one at <paramref name="open"/>, or the end; quoted ones do not count.</summary>
        int Closing(int open)
        {
            var depth = 0;
            for (var at = open; at < Count; at++)
            {
                switch (letters[at])
                {
                    case '"':
                        at = ClosingQuote(at);
                        break;
                    case '[' or '{':
                        depth++;
                        break;
                    case ']' or '}' when --depth == 0:
                        return at;
                }
            }
            return Count;
        }

        /// <summary>The quote spelled as the one at <paramref name="open"/> is, or the end; a line ends a single quote.</summary>
        int ClosingQuote(int open)
        {
            var (quote, spelled) = (letters[open], Spelled(open));
            for (var at = open + 1; at < Count; at++)
            {
                if (letters[at] == quote && Spelled(at) == spelled || quote == '\'' && letters[at] == '\n' && Spelled(at) == 1)
                    return at;
            }
            return Count;
        }

        /// <summary>
        /// Whether a letter ends a value written without quotes. A letter that a form or an address escapes is part of it.
        /// </summary>
        bool EndsWord(int letter) =>
            (char.IsWhiteSpace(letters[letter]) || WordEnds.Contains(letters[letter])) && !percent[letter];

        static readonly SearchValues<char> WordEnds = SearchValues.Create("\"'&,{}[]\\");
    }

    /// <summary>Finds every known secret in a text in one pass, whatever their number (the Aho–Corasick automaton).</summary>
    sealed class Matcher
    {
        readonly Dictionary<long, int> next = [];
        readonly List<int> failure = [0], longest = [0], depth = [0];

        public Matcher(IEnumerable<string> secrets)
        {
            foreach (var secret in secrets)
            {
                var state = 0;
                foreach (var letter in secret)
                {
                    if (!next.TryGetValue(Key(state, Folded(letter)), out var child))
                    {
                        child = failure.Count;
                        next[Key(state, Folded(letter))] = child;
                        failure.Add(0);
                        longest.Add(0);
                        depth.Add(depth[state] + 1);
                    }
                    state = child;
                }
                longest[state] = depth[state];
            }
            Link();
        }

        static long Key(int state, char letter) => (long)state << 16 | letter;

        // A space may be written as a plus in a form.
        static char Folded(char letter) => letter == ' ' ? '+' : letter;

        /// <summary>Each state's longest proper suffix that is also a state, in order of depth.</summary>
        void Link()
        {
            var byDepth = Enumerable.Range(1, failure.Count - 1).OrderBy(state => depth[state]).ToList();
            var children = next.ToLookup(entry => (int)(entry.Key >> 16), entry => ((char)entry.Key, entry.Value));
            foreach (var state in byDepth.Prepend(0))
            {
                foreach (var (letter, child) in children[state])
                {
                    failure[child] = state == 0 ? 0 : Step(failure[state], letter);
                    longest[child] = Math.Max(longest[child], longest[failure[child]]);
                }
            }
        }

        int Step(int state, char letter)
        {
            while (true)
            {
                if (next.TryGetValue(Key(state, letter), out var child))
                    return child;
                if (state == 0)
                    return 0;
                state = failure[state];
            }
        }

        /// <param name="goesOn">Also covers what at the end may be the start of a secret.</param>
        public void Cover(Spelling text, bool goesOn)
        {
            var state = 0;
            var letters = text.Letters;
            for (var at = 0; at < letters.Length; at++)
            {
                state = Step(state, Folded(letters[at]));
                if (longest[state] > 0)
                    text.Cover(at + 1 - longest[state], at + 1);
            }
            if (goesOn)
                text.Cover(letters.Length - depth[state], letters.Length);
        }
    }
}
