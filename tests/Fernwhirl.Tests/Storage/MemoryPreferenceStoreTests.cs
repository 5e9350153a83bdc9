/*
 * Runs the shared preference store contract against the in-memory store, built anew for each test
 * case.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    private readonly MemoryPreferenceStore store;

    public MemoryPreferenceStoreTests()
    {
        store = new MemoryPreferenceStore(Capture.Log);
    }

    protected override IPreferenceStore Store => store;
}
