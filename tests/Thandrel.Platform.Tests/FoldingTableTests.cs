namespace Thandrel.Platform.Tests;

/// <summary>A table on the phone whose headings cannot hold their words in their columns.</summary>
public sealed class FoldingTableTests : IDisposable
{
    static readonly Client.TableColumn[] Columns =
    [
        Client.TableColumn.Wide("Location"), Client.TableColumn.Number("Naqahdah"), Client.TableColumn.Number("Technology"),
        Client.TableColumn.Number("Stargate", 50),
    ];

    readonly Column panel = Kit.Column().Sized(368, 600).Centered();
    readonly Client.Table table;
    readonly Driver player;

    public FoldingTableTests()
    {
        player = Driver.Showing(() => new SceneObject(panel), new DriverOptions
        {
            Layout = Layout.Phone,
            Arrange = _ => Client.GameSettings.CurrentScreenType = Client.ScreenType.Phone,
        });
        panel.Add(table = new Client.Table(Columns, "None"));
        table.Fill(Enumerable.Range(0, 150), place => new Client.TableRow(Columns,
            Kit.Text($"Place {place}"), Kit.Number("233,468"), Kit.Number("14,180"), Kit.Text("Yes")));
        player.Step();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void Headings_that_fit_stand_over_their_columns()
    {
        Assert.True(Heading("Technology").IsActive);
        Assert.DoesNotContain(Rows(), row => Captions(row).Any());
    }

    [Fact]
    public void Once_a_heading_would_break_inside_a_word_every_row_carries_the_headings_itself()
    {
        // As when a translation arrives after the table was laid out.
        Heading("Technology").Text = "Technologyenenlangeenen";
        player.Step();
        player.Step();

        Assert.False(Heading("Technology").IsActive);
        Assert.DoesNotContain(player.All<Label>(), label => label.SplitsWords);
        Assert.All(Rows(), row => Assert.Equal(["Naqahdah", "Technology", "Stargate"], Captions(row)));

        // The rows of a long list that are made as the player scrolls to them are folded as well.
        var made = Rows().Count();
        table.Scroll.Position = float.MaxValue;
        player.Step();
        Assert.True(table.List.Children.OfType<Client.TableRow>().Count() > made);
        Assert.All(table.List.Children.OfType<Client.TableRow>(), row => Assert.Equal(3, Captions(row).Count()));
    }

    Label Heading(string words) => table.Children[0].Descendants(includeHidden: true).OfType<Label>().Single(label => label.Text.StartsWith(words[..4]));

    IEnumerable<Client.TableRow> Rows() => player.All<Client.TableRow>();

    /// <summary>The headings that a row's own cells carry.</summary>
    static IEnumerable<string> Captions(SceneObject row) => row.Descendants().OfType<Label>()
        .Where(label => label.Style == Client.Theme.Caption).Select(label => label.Text);
}
