using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Microsoft.Data.Sqlite;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Storage;

/// <summary>The save on a disk that refuses writes: it is loaded and played read-only, and the writes land once the disk takes them.</summary>
public sealed class SaveFaultTests : IDisposable
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);
    private static readonly SaveStoreOptions Quick = new() { RetrySeconds = 0.05, QuitSeconds = 1 };
    private readonly LogCapture capture = new();

    public void Dispose() => capture.Dispose();

    [SkippableTheory]
    [InlineData("read-only folder")]
    [InlineData("full disk")]
    public void ASaveThatCannotBeWrittenIsPlayedReadOnlyAndWrittenOnceTheDiskTakesIt(string fault)
    {
        using var mount = ScratchMount.TryCreate(kilobytes: 512);
        Skip.If(mount == null, "needs root to mount a small tmpfs");
        var path = System.IO.Path.Combine(mount!.Path, "save.db");
        using (var first = SqlitePreferenceStore.Open(path, capture.Log))
        {
            first.SetInt("levelID", 12);
            first.SetInt("coins", 777);
        }

        if (fault == "read-only folder") mount.ReadOnly(true);
        else mount.Fill();
        capture.Lines.Clear();

        using (var store = SqlitePreferenceStore.Open(path, capture.Log, options: Quick))
        {
            Assert.Equal((12, 777), (store.GetInt("levelID"), store.GetInt("coins")));
            Assert.True(store.SavingFails);
            Assert.StartsWith("WARN Cannot open preferences file", capture.Lines[0]);
            store.SetInt("levelID", 13);
            Assert.False(store.Flush(TimeSpan.FromMilliseconds(300)));
            Assert.Equal(13, store.GetInt("levelID"));

            if (fault == "read-only folder") mount.ReadOnly(false);
            else mount.Free();
            store.Poll(0);
            store.Poll(Quick.RetrySeconds);
            Assert.True(store.Flush(Wait));
            Assert.False(store.SavingFails);
        }

        using var reopened = SqlitePreferenceStore.Open(path, capture.Log);
        Assert.Equal((13, 777), (reopened.GetInt("levelID"), reopened.GetInt("coins")));
        Assert.False(reopened.SavingFails);
    }

    // Another program that opened the save in exclusive locking mode keeps it from being opened at all; the
    // player still gets their progress, read-only, and the changes land once that program lets go.
    [Fact]
    public void ASaveHeldInExclusiveModeIsPlayedReadOnlyAndWrittenOnceReleased()
    {
        using var dir = new TempDirectory();
        var path = dir.File("save.db");
        using (var first = SqlitePreferenceStore.Open(path, capture.Log))
        {
            first.SetInt("levelID", 12);
            first.SetInt("coins", 777);
        }

        capture.Lines.Clear();
        using (var holder = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            holder.Open();
            Exec(holder, "PRAGMA locking_mode = EXCLUSIVE; BEGIN IMMEDIATE; UPDATE preferences SET value = value WHERE key = 'coins'; COMMIT;");
            using var store = SqlitePreferenceStore.Open(path, capture.Log, options: Quick);
            Assert.Equal((12, 777), (store.GetInt("levelID"), store.GetInt("coins")));
            Assert.True(store.SavingFails);
            store.SetInt("levelID", 13);
            Assert.False(store.Flush(TimeSpan.FromMilliseconds(1500)));

            holder.Close();
            store.Poll(0);
            store.Poll(Quick.RetrySeconds);
            Assert.True(store.Flush(Wait));
            Assert.False(store.SavingFails);
        }

        using var reopened = SqlitePreferenceStore.Open(path, capture.Log);
        Assert.Equal((13, 777), (reopened.GetInt("levelID"), reopened.GetInt("coins")));
    }

    // A level won while another program holds the save's lock: the game plays on with its notice, and once the
    // lock is gone the retry timer of the frame loop writes the win, long before the game closes.
    [Fact]
    public void ALevelWonWhileTheSaveIsLockedLandsByTheTimerOnceTheLockIsGone()
    {
        using var dir = new TempDirectory();
        var path = dir.File("save.db");
        using var store = SqlitePreferenceStore.Open(path, capture.Log);
        var run = new HeadlessRun(new HeadlessSetup { Prefs = store, Log = capture.Log });
        var engine = run.Engine;
        GameScene.Build(engine, new GameOptions());
        void Seconds(double seconds)
        {
            run.StepSeconds(seconds);
            engine.MakeCurrent();
        }

        Seconds(3);
        Assert.True(store.Flush(Wait));
        using var side = new SqliteConnection($"Data Source={path};Pooling=False");
        side.Open();
        Exec(side, "PRAGMA busy_timeout = 2000; BEGIN EXCLUSIVE;");
        var won = GameDataManager.instance!.levelID + 1;
        GameDataManager.instance.SetLevelID();
        // The writer's own try waits a second on the lock before it counts as failed.
        Assert.True(SpinWait.SpinUntil(() => store.SavingFails, Wait));
        Seconds(1);
        Assert.NotEqual(store.Issued, store.AcknowledgedSeq);
        Assert.True(engine.Scene.FindObjectOfType<SaveNotice>()!.told);

        Exec(side, "COMMIT;");
        Seconds(SaveStoreOptions.Default.RetrySeconds * 0.5);
        Assert.False(store.Flush(TimeSpan.FromMilliseconds(200)));
        Seconds(SaveStoreOptions.Default.RetrySeconds);
        Assert.True(store.Flush(Wait));
        Assert.Equal((long)won, Scalar(side, "SELECT value FROM preferences WHERE key = 'levelID';"));
        Seconds(0.1);
        Assert.False(engine.Scene.FindObjectOfType<SaveNotice>()!.told);
    }

    private static void Exec(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    // A run on a read-only save leaves a read-only -shm behind; once the save is writable again it must not keep
    // saving broken.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ReadOnlyCompanionsOfAWritableSaveAreMadeWritableAgain()
    {
        using var dir = new TempDirectory();
        var path = dir.File("save.db");
        using (var first = SqlitePreferenceStore.Open(path, capture.Log))
            first.SetInt("levelID", 4);
        File.WriteAllBytes(path + "-shm", new byte[32768]);
        File.SetUnixFileMode(path + "-shm", UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using (var store = SqlitePreferenceStore.Open(path, capture.Log))
        {
            Assert.NotEqual(0, (int)(File.GetUnixFileMode(path + "-shm") & UnixFileMode.UserWrite));
            Assert.Equal(4, store.GetInt("levelID"));
            store.SetInt("levelID", 5);
            Assert.True(store.Flush(Wait));
            Assert.False(store.SavingFails);
        }
    }
}
