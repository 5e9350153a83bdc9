using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Ticks the one-point countdown every fixed step while its object is active, and adds the point when it ends.</summary>
public sealed class NormalLifeTimer : Component
{
    public bool isLivesRecovery;

    protected override void FixedUpdate()
    {
        var data = GameDataManager.instance;
        var lives = LifeManager.instance;
        if (data == null || lives == null) return;
        var now = data.IsLivesRecovery();
        if (now != isLivesRecovery)
        {
            isLivesRecovery = now;
            if (now) lives.NotifyLivesChanged();
        }
        if (isLivesRecovery)
        {
            if (lives.IsShowing) lives.UpdateNormalLifeTime();
            return;
        }
        lives.AddOneLife();
    }
}
