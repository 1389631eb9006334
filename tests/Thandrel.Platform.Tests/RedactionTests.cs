namespace Thandrel.Platform.Tests;

public sealed class RedactionTests
{
    static RedactionTests()
    {
        Redaction.HideValuesNamed("token", "password");
        var random = new Random(3);
        for (var i = 0; i < 63; i++)
            Redaction.Hide(string.Concat(Enumerable.Range(0, 32).Select(_ => (char)random.Next('a', 'z' + 1))));
    }

    /// <summary>Shapes that once made every escaped spelling of every secret be tried at every place of the text.</summary>
    [Theory]
    [InlineData("", @"\")]
    [InlineData("", "%25")]
    [InlineData("", "token")]
    [InlineData("""{"password":" """, @"\""")]
    [InlineData("""{"token":""", "[")]
    public async Task A_write_costs_by_the_length_of_its_text_whatever_its_shape(string start, string repeated)
    {
        var text = start + string.Concat(Enumerable.Repeat(repeated, 200_000 / repeated.Length));
        // A time-out fails the test: the old costs were minutes here.
        await Task.Run(() => Redaction.Apply(text)).WaitAsync(TimeSpan.FromSeconds(2));
    }
}
