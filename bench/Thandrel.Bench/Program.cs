/*
 * Runs the areas named on the command line, or all of them when none is named, and prints each
 * figure as it is measured. Several entries share the name "answers" and run together. The exit
 * code is 1 if any target is missed.
 */
using Thandrel.Bench;

(string Name, Func<IEnumerable<Figure>> Measure)[] areas =
[
    ("engine", EngineRows.Measure),
    ("map", MapRows.Measure),
    ("art", ArtRows.Measure),
    ("chat", ChatRows.Measure),
    ("answers", ChatRows.Flood),
    ("places", PlacesRows.Measure),
    ("economy", EconomyRows.Measure),
    ("windows", WindowRows.Measure),
    ("program", ProgramRows.Measure),
    ("answers", AnswerRows.Measure),
    ("answers", AnswerRows.Memory),
    ("answers", ReadingRows.Measure),
    ("sandbox", SandboxRows.Measure),
];

System.Console.WriteLine($"The reference frame takes {ReferenceFrame.Milliseconds:0.00} ms.");
var missed = 0;
foreach (var figure in areas.Where(area => args.Length == 0 || args.Contains(area.Name)).SelectMany(area => area.Measure()))
{
    System.Console.WriteLine(figure);
    missed += figure.IsMet ? 0 : 1;
}
return missed == 0 ? 0 : 1;
