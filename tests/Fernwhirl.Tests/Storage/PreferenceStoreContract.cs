/*
 * Holds the tests that pin down typed reads, key order, deletes and null handling for a preference
 * store. A subclass supplies Store, usually built in its own constructor from Capture.Log; the
 * base constructor has run by then, so Capture is ready. xUnit makes a new instance for each test
 * case, so no values or log lines carry over.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

/// <summary>Behaviour every preference store must share; each store runs these through its own subclass.</summary>
public abstract class PreferenceStoreContract : IDisposable
{
    protected PreferenceStoreContract()
    {
        Capture = new LogCapture();
    }

    protected LogCapture Capture { get; }

    public virtual void Dispose() => Capture.Dispose();

    protected abstract IPreferenceStore Store { get; }

    [Fact]
    public void GetterOfAnotherKindReturnsItsDefault()
    {
        Store.SetInt("i", 7);
        Store.SetFloat("f", 2.5f);
        Store.SetString("s", "seven");

        // There is no conversion between kinds: the int 7 read as a float gives the caller's
        // default, not 7.
        Assert.Equal((7, -1f, "d"), (Store.GetInt("i", -1), Store.GetFloat("i", -1f), Store.GetString("i", "d")));
        Assert.Equal((-1, 2.5f, "d"), (Store.GetInt("f", -1), Store.GetFloat("f", -1f), Store.GetString("f", "d")));
        Assert.Equal((-1, -1f, "seven"), (Store.GetInt("s", -1), Store.GetFloat("s", -1f), Store.GetString("s", "d")));
        Assert.Equal((0, 0f, ""), (Store.GetInt("missing"), Store.GetFloat("missing"), Store.GetString("missing")));
    }

    [Fact]
    public void SetterOfAnotherKindReplacesTheValue()
    {
        Store.SetString("k", "text");
        Store.SetInt("k", 3);

        Assert.Equal(3, Store.GetInt("k"));
        Assert.Equal("none", Store.GetString("k", "none"));
        Assert.Equal(["k"], Store.Keys);
    }

    [Fact]
    public void KeysAreSortedAndFollowDeletes()
    {
        Store.SetInt("b", 1);
        Store.SetInt("a", 1);
        Store.SetInt("C", 1);
        // Keys must hand back a snapshot, since this list is compared after the deletes and still
        // has to contain "b".
        var before = Store.Keys;

        Store.DeleteKey("b");
        Store.DeleteKey("never-there");

        // The order is ordinal, so uppercase "C" comes before lowercase "a".
        Assert.Equal(["C", "a", "b"], before);
        Assert.Equal(["C", "a"], Store.Keys);
        Assert.False(Store.HasKey("b"));

        Store.DeleteAll();
        Assert.Empty(Store.Keys);
        Assert.Equal(9, Store.GetInt("a", 9));
    }

    [Fact]
    public void NullKeysAndValuesAreIgnoredWithOneLogLineEach()
    {
        Store.SetString("name", "kept");

        for (var i = 0; i < 3; i++)
        {
            Store.SetInt(null!, 1);
            Store.DeleteKey(null!);
            Store.SetString("name", null!);
        }

        Assert.Equal(5, Store.GetInt(null!, 5));
        Assert.False(Store.HasKey(null!));
        Assert.Equal("kept", Store.GetString("name"));
        // Nine ignored writes and two null-key reads leave two lines in total, one for null keys
        // and one for the null value.
        Assert.Equal(2, Capture.Lines.Count);
    }
}
