using System.Collections;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The analytics queue: events wait here until the analytics service is ready, then go out once each, oldest
/// first. Nothing is kept across runs.
/// </summary>
public sealed class DataManager : Component
{
    public static DataManager? instance => SceneInstance.Of<DataManager>();

    public List<string?> dataList = new();

    public bool isReady;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Queues an event; the game's only way of reporting analytics.</summary>
    public void DataUpload(string eventName)
    {
        dataList.Add(eventName);
        StartRoutine(Upload());
    }

    private IEnumerator Upload()
    {
        while (!isReady) yield return Wait.Seconds(0.15f);
        var service = Engine.Analytics;
        if (service == null) yield break;
        while (dataList.Count > 0)
        {
            var name = dataList[0];
            if (!string.IsNullOrEmpty(name))
            {
                try
                {
                    service.LogEvent(name, name, 1);
                }
                catch (Exception)
                {
                    // What is still queued goes out with the next upload.
                    Engine.Log.Error("AnalyticsUploadFailed");
                    yield break;
                }
            }
            dataList.RemoveAt(0);
        }
    }
}
