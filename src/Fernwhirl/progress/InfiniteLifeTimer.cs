using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Ticks the infinite-lives period every fixed step while its object is active, and switches itself off when it ends.</summary>
public sealed class InfiniteLifeTimer : Component
{
    public bool isInfiniteLives;

    protected override void FixedUpdate()
    {
        var data = GameDataManager.instance;
        var lives = LifeManager.instance;
        if (data == null) return;
        var now = data.IsInfiniteLives();
        if (now != isInfiniteLives)
        {
            isInfiniteLives = now;
            lives?.NotifyLivesChanged();
        }
        if (isInfiniteLives)
        {
            if (lives != null && lives.IsShowing) lives.UpdateInfiniteLifeTime();
            return;
        }
        Owner.SetActive(false);
    }
}
