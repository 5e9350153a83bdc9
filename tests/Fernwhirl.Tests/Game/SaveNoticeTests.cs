/*
 * Checks that the player gets one notice when progress stops being savable and one when saving
 * works again, however long each state lasts. The test builds the scene on a FlakyStore, flips
 * SavingFails between runs of frames, and collects the toast texts as they change.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Game;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ThePlayerIsToldOnceWhenProgressCannotBeSavedAndOnceWhenItWorksAgain()
    {
        var store = new FlakyStore();
        var run = new HeadlessRun(new HeadlessSetup { Prefs = store });
        var engine = run.Engine;
        GameScene.Build(engine, new GameOptions());
        var shown = new List<string>();
        // Looks at the toast after each single frame, so a short one is not missed. A text is
        // added only when it differs from the last one, so a toast that stays up for many frames
        // counts once.
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                run.Step();
                // Comes before TipsManager.instance is read, so the toast examined belongs to this
                // run's engine.
                engine.MakeCurrent();
                if (TipsManager.instance is { isShowing: true } tips && tips.messageTransform?.GetComponent<UILabel>()?.Text is { } text && (shown.Count == 0 || shown[^1] != text))
                    shown.Add(text);
            }
        }

        Frames(120);
        Assert.Empty(shown);

        store.SavingFails = true;
        Frames(600);
        Assert.Equal(["Can't save progress now. Still trying."], shown);

        store.SavingFails = false;
        Frames(300);
        Assert.Equal(2, shown.Count);
        Assert.Equal("Progress is saved again.", shown[1]);
    }

    /// <summary>A memory store whose saving can be made to fail, as a full or locked disk would.</summary>
    private sealed class FlakyStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();

        /// <summary>
        /// Only reports trouble: nothing is thrown, and the inner store still takes each write.
        /// </summary>
        public bool SavingFails { get; set; }

        public IReadOnlyList<string> Keys => inner.Keys;

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public bool HasKey(string key) => inner.HasKey(key);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public void SetString(string key, string value) => inner.SetString(key, value);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();
    }
}
