/*
 * Gathers the particle systems in Awake, plays them on each enable, and polls them every fixed
 * step until none is alive. Returning to the pool then deactivates the object, so OnDisable clears
 * the systems for the next use. Child systems must be attached before Awake runs, or they are not
 * gathered.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Plays every particle system on its object and direct children when shown, and goes back to its pool once all have stopped.</summary>
public sealed class ParticleAutoDestruction : Component
{
    public List<ParticleSystem> PSList = new();

    public EffectPool? pool;

    protected override void Awake()
    {
        PSList.Clear();
        if (GetComponent<ParticleSystem>() is { } own) PSList.Add(own);
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<ParticleSystem>() is { } ps) PSList.Add(ps);
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < PSList.Count; i++)
        {
            PSList[i].Owner.SetActive(true);
            PSList[i].Play();
        }
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < PSList.Count; i++)
        {
            PSList[i].Stop(clear: true);
            if (PSList[i].Owner != Owner) PSList[i].Owner.SetActive(false);
        }
    }

    protected override void FixedUpdate()
    {
        // One live system holds the whole object back; an empty list releases it at the first
        // step.
        for (var i = 0; i < PSList.Count; i++)
            if (PSList[i].IsAlive) return;
        if (pool != null) pool.Return(Owner);
        else Owner.SetActive(false);
    }
}
