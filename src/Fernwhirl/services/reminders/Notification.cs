using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Eight reminders while the game is away: scheduled when it goes to the background or quits, cancelled at every
/// start and when it comes back, and only while "Notice" is on. Each scheduling cancels the set before it.
/// </summary>
public sealed class Notification : Component
{
    public const string CHANNEL_ID = "my_channel";
    public const string CHANNEL_NAME = "My Channel";
    public const string CHANNEL_DESCRIPTION = "My Channel Description";

    /// <summary>How many reminders one scheduling makes.</summary>
    public const int Count = 8;

    public static Notification? instance => SceneInstance.Of<Notification>();

    private int next;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    protected override void Start() => CleanNotification();

    private bool On => Engine.Prefs.GetInt(SettingManager.NoticeKey, 1) != 0;

    protected override void OnApplicationPause(bool paused)
    {
        if (!On) return;
        if (paused) SendNotification();
        else CleanNotification();
    }

    protected override void OnApplicationQuit()
    {
        if (On) SendNotification();
    }

    public void CleanNotification() => Engine.Reminders.CancelAll(Count);

    public void SendNotification()
    {
        CleanNotification();
        var texts = NotificationConfig.Current;
        next = 0;
        Send(259200, texts.NoticeTitle, texts.day3_text);
        Send(604800, texts.NoticeTitle, texts.day7_text);
        Send(4500, texts.NoticeTitle, texts.lift_full);
        Send(86400, texts.NoticeTitle, texts.next_day_text);
        Send(150000, texts.NoticeTitle, texts.day3_text);
        Send(300000, texts.NoticeTitle, texts.day7_text);
        Send(40000, texts.NoticeTitle, texts.lift_full);
        Send(20000, texts.NoticeTitle, texts.next_day_text);
    }

    /// <summary>One reminder, <paramref name="delay"/> seconds from now on the local clock.</summary>
    public void Send(double delay, string title, string message)
    {
        next = next % Count + 1;
        Engine.Reminders.Schedule(next, delay, Engine.Clock.LocalNow.AddSeconds(delay), title, message);
    }
}
