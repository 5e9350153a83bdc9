/*
 * Checks that FileStore turns file failures into IOException, and that what it writes can be read
 * back exactly. Failures are provoked with a missing file, a path beneath a plain file, and paths
 * the system cannot accept. The Try variant is held to the same cases but returns null with a
 * reason instead of throwing.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

/// <summary>Every way a tool's file can fail comes out as one IOException with the system's reason, never another type.</summary>
public sealed class FileStoreTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public FileStoreTests() => File.WriteAllText(dir.File("plain"), "a file, not a folder");

    public void Dispose() => dir.Dispose();

    [Fact]
    public void AMissingFileIsAnIOExceptionOrANullWithItsReason()
    {
        var missing = dir.File("missing.txt");

        // FileNotFoundException derives from IOException, so callers that catch the base type
        // handle this too. The message must name the file, since it may be all the user sees.
        Assert.Contains("missing.txt", Assert.Throws<FileNotFoundException>(() => FileStore.ReadText(missing)).Message);
        Assert.Throws<FileNotFoundException>(() => FileStore.ReadLines(missing));
        Assert.Null(FileStore.TryReadText(missing, out var error));
        Assert.Contains("missing.txt", error);
        Assert.False(FileStore.FileExists(missing));
    }

    // PLAIN is a file standing where a folder should be, which no user (root included) can write under.
    [Theory]
    [InlineData("text")]
    [InlineData("bytes")]
    [InlineData("folder")]
    [InlineData("list")]
    public void AFolderThatCannotBeWrittenOrReadIsAnIOException(string operation)
    {
        var blocked = Path.Combine(dir.File("plain"), "report");
        // Each operation gets a path below "plain"; the default arm serves "list".
        Action act = operation switch
        {
            "text" => () => FileStore.WriteText(Path.Combine(blocked, "levels.csv"), "x"),
            "bytes" => () => FileStore.WriteBytes(Path.Combine(blocked, "difficulty.png"), [1, 2]),
            "folder" => () => FileStore.MakeFolder(blocked),
            _ => () => FileStore.ListFiles(blocked, "*.lvl"),
        };

        // Accepts subclasses such as DirectoryNotFoundException. It also fails when nothing was
        // thrown, because the recorded exception is then null.
        Assert.IsAssignableFrom<IOException>(Record.Exception(act));
    }

    /// <summary>
    /// .NET's own file calls throw ArgumentException for an empty path or one with a null
    /// character, so FileStore has to convert it for callers that catch only IOException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bad\0name")]
    public void AnUnusablePathIsAnIOExceptionNotAnArgumentException(string path)
    {
        Assert.IsAssignableFrom<IOException>(Record.Exception(() => FileStore.ReadText(path)));
        Assert.IsAssignableFrom<IOException>(Record.Exception(() => FileStore.WriteText(path, "x")));
        Assert.Null(FileStore.TryReadText(path, out var error));
        Assert.NotNull(error);
    }

    [Fact]
    public void WrittenFilesReadBackAsTheyWereAndListInOrdinalOrder()
    {
        // Two levels are missing, and one MakeFolder call must create both.
        var folder = dir.File("out/deeper");
        FileStore.MakeFolder(folder);
        FileStore.WriteText(Path.Combine(folder, "b.lvl"), "é\nsecond");
        // Differs from "b.lvl" only in case, so the test needs a file system that tells the two
        // apart.
        FileStore.WriteText(Path.Combine(folder, "B.lvl"), "");
        FileStore.WriteBytes(Path.Combine(folder, "a.png"), [0xEF, 0xBB]);

        // UTF-8 without a byte-order mark, as the shipped level file and the reports are compared byte for byte.
        Assert.Equal("é\nsecond"u8.ToArray(), File.ReadAllBytes(Path.Combine(folder, "b.lvl")));
        Assert.Equal(["é", "second"], FileStore.ReadLines(Path.Combine(folder, "b.lvl")));
        // Ordinal order puts "B" (66) before "b" (98) whatever the culture, and the pattern leaves
        // out a.png.
        Assert.Equal(["B.lvl", "b.lvl"], FileStore.ListFiles(folder, "*.lvl").Select(Path.GetFileName));

        // Removes the folder with its contents. The repeated call must pass quietly, so cleanup
        // can run when the folder is already gone.
        FileStore.DeleteFolder(dir.File("out"));
        FileStore.DeleteFolder(dir.File("out"));
        Assert.False(FileStore.FolderExists(dir.File("out")));
    }
}
