using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>What a burst of particles looks like: the picture, its tint, how many, how fast and how it falls.</summary>
public readonly record struct ParticleLook(string Frame, Color Tint, int Count, float SpeedMin, float SpeedMax,
    float Size, float Life, float Gravity, float Direction = 90f, float Spread = 360f, float Radius = 0.1f)
{
    /// <summary>One particle system under <paramref name="parent"/>, drawn over the board pieces.</summary>
    public ParticleSystem Build(Engine engine, SceneObject parent, string name)
    {
        var ps = engine.CreateObject(name, parent).AddComponent<ParticleSystem>();
        ps.Frame = engine.Atlas.Get(Frame);
        ps.StartColor = Tint;
        ps.EndColor = Tint.WithAlpha(0f);
        ps.BurstCount = Count;
        ps.Capacity = Math.Max(4, Count);
        ps.SpeedMin = SpeedMin;
        ps.SpeedMax = SpeedMax;
        ps.StartSize = Size;
        ps.EndSize = Size * 0.45f;
        ps.LifetimeMin = Life * 0.6f;
        ps.LifetimeMax = Life;
        ps.Gravity = new Vector2(0, -Gravity);
        ps.Direction = Direction;
        ps.Spread = Spread;
        ps.Radius = Radius;
        ps.SortingLayer = SortingLayers.Cover;
        ps.SortingOrder = 50;
        return ps;
    }
}
