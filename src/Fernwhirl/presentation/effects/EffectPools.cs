using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Every pool of the level's effects, filled ahead at start so that play builds nothing.</summary>
public sealed class EffectPools
{
    public required EffectPool TagIcons { get; init; }
    public required EffectPool RewardIcons { get; init; }

    /// <summary>Score texts: one pool per plain-piece colour, then one shared by every other kind.</summary>
    public required EffectPool[] Texts { get; init; }

    public required EffectPool[] Blasts { get; init; }
    public required EffectPool[] BombBlasts { get; init; }
    public required EffectPool[] BombShows { get; init; }
    public required EffectPool Merges { get; init; }
    public required EffectPool[] Tools { get; init; }

    /// <summary>Copies built since start in all pools; steady play leaves it unchanged.</summary>
    public int BuiltCount
    {
        get
        {
            var n = TagIcons.BuiltCount + RewardIcons.BuiltCount + Merges.BuiltCount;
            foreach (var p in Texts) n += p.BuiltCount;
            foreach (var p in Blasts) n += p.BuiltCount;
            foreach (var p in BombBlasts) n += p.BuiltCount;
            foreach (var p in BombShows) n += p.BuiltCount;
            foreach (var p in Tools) n += p.BuiltCount;
            return n;
        }
    }

    /// <summary>Fills a pooled holder with one particle system per look and the component that recycles it.</summary>
    public static void ParticleHolder(Engine engine, SceneObject holder, ParticleLook[] looks, EffectPool pool)
    {
        for (var i = 0; i < looks.Length; i++) looks[i].Build(engine, holder, "ps" + i);
        holder.AddComponent<ParticleAutoDestruction>().pool = pool;
    }
}
