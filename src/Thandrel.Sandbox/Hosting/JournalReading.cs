namespace Thandrel.Sandbox;

/// <summary>What reading the journal found that could not be replayed, and how to tell the operator of it.</summary>
sealed class JournalReading
{
    public int Lines { get; set; }

    /// <summary>The line whose request does not follow the one before it; from there on nothing was replayed.</summary>
    public int MissingAt { get; set; }

    public int Damaged { get; private set; }
    public int FirstDamaged { get; private set; }

    /// <summary>The damaged line is the last, and was never ended.</summary>
    public bool Torn { get; private set; }

    public bool Whole => Damaged == 0 && MissingAt == 0;

    public void Damage(int line, bool finished)
    {
        if (Damaged++ == 0) FirstDamaged = line;
        Torn = !finished;
    }

    public string Describe(long reached, int replayed, string aside)
    {
        var fault = this switch
        {
            { Damaged: 1, Torn: true, MissingAt: 0 } =>
                $"The last of the journal's {Lines} lines was never finished, as when the sandbox stops while writing it.",
            { Damaged: 1 } => $"Line {FirstDamaged} of the journal's {Lines} is damaged.",
            { Damaged: > 1 } => $"{Damaged} of the journal's {Lines} lines are damaged, the first at line {FirstDamaged}.",
            _ => "",
        };
        var missing = MissingAt == 0 ? ""
            : $" The request after {reached} is missing, so the {Lines - MissingAt + 1} lines from line {MissingAt} on were not"
                + " replayed: each request follows from those before it.";
        var kept = $"The world was brought back to request {reached}, with {replayed} replayed from the journal.";
        return $"{fault}{missing} {kept} The journal is kept as it was in {aside}.".TrimStart();
    }
}
