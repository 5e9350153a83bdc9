using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Core;

public sealed class TriggerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TriggerReportsEnterOnceAndExitOnceOnBothObjects(bool circleTrigger)
    {
        var game = new TestGame();
        var log = new List<string>();
        var zone = game.Add<Recorder>("Zone");
        zone.Log = log;
        Collider2D trigger = circleTrigger ? zone.Owner.AddComponent<CircleCollider2D>() : zone.Owner.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        var box = game.Add<Recorder>("Box");
        box.Log = log;
        box.Owner.AddComponent<BoxCollider2D>();
        box.Owner.Position = new Vector2(5, 0);
        game.Step(3);
        log.Clear();

        box.Owner.Position = new Vector2(0.5f, 0);
        game.Step(3);
        Assert.Equal(new[] { "Zone:Enter:Box", "Box:Enter:Zone" }, log);

        log.Clear();
        box.Owner.Position = new Vector2(5, 0);
        game.Step(3);
        Assert.Equal(new[] { "Zone:Exit:Box", "Box:Exit:Zone" }, log);
    }
}
