using System.Text;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Compiles a folder of level sources into the text of the shipped level file, with every check the game makes at load and the design rules.</summary>
public sealed class LevelCompiler
{
    public const string Header = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData";

    public List<LevelSource> Levels { get; } = new();

    /// <summary>Mistakes in the sources and levels the game would refuse; the text is only trustworthy when this is empty.</summary>
    public List<string> Problems { get; } = new();

    public string Text { get; private set; } = "";

    public static LevelCompiler FromFolder(string folder)
    {
        var reader = new LevelSourceReader();
        foreach (var path in FileStore.ListFiles(folder, "*.lvl"))
            reader.Read(FileStore.ReadText(path), Path.GetFileName(path));
        return Compile(reader);
    }

    public static LevelCompiler Compile(LevelSourceReader reader)
    {
        var compiler = new LevelCompiler();
        compiler.Problems.AddRange(reader.Errors);
        compiler.Levels.AddRange(reader.Levels.OrderBy(l => l.Number));
        compiler.Check();
        var text = new StringBuilder(Header).Append('\n');
        foreach (var level in compiler.Levels) text.Append(level.ToRecordLine()).Append('\n');
        compiler.Text = text.ToString();
        return compiler;
    }

    private void Check()
    {
        for (var i = 0; i < Levels.Count; i++)
        {
            var level = Levels[i];
            if (level.Number != i + 1)
            {
                Problems.Add(i > 0 && Levels[i - 1].Number == level.Number
                    ? $"{level.Where}: level {level.Number} is also at {Levels[i - 1].Where}"
                    : $"{level.Where}: level {level.Number} comes where level {i + 1} should");
                return;
            }
            if (LevelCheck.Problem(level.ToRecord()) is { } problem) Problems.Add($"{level.Where}: level {level.Number}: {problem}");
            foreach (var (r, c) in BoardReach.Unreachable(level.Cells, level.Presets))
                Problems.Add($"{level.Where}: level {level.Number}: cell ({r}, {c}) would stay empty, no fall or slide from the top row reaches it past the robots and boards");
        }
    }
}
