namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Steps an <see cref="Adsr"/> one frame at a time with a multiply or an add, so no sample pays for an exp.</summary>
internal struct EnvelopeCursor
{
    private readonly int attackFrames;
    private readonly int heldFrames;
    private readonly float sustain;
    private readonly float decayFactor;
    private readonly float releaseStep;
    private float decaying;
    private float releaseFrom;
    private int frame;

    public EnvelopeCursor(Adsr envelope, int heldFrames, int sampleRate)
    {
        attackFrames = Math.Max(1, (int)(envelope.Attack * sampleRate));
        this.heldFrames = heldFrames;
        sustain = envelope.Sustain;
        decayFactor = envelope.Decay > 0f ? MathF.Exp(-1f / (envelope.Decay * sampleRate)) : 0f;
        releaseStep = envelope.Release > 0f ? 1f / (envelope.Release * sampleRate) : 1f;
        decaying = 1f;
        releaseFrom = 0f;
        frame = 0;
        Level = 0f;
    }

    public float Level { get; private set; }

    /// <summary>True once the release has run out; nothing more will be heard.</summary>
    public readonly bool Finished => frame > heldFrames && Level <= 0f;

    /// <summary>True for a struck sound (no sustain) whose ring has faded below hearing before note-off.</summary>
    public readonly bool FadedOut => sustain <= 0f && frame > attackFrames && Level < 1e-5f;

    public float Next()
    {
        if (frame < heldFrames)
        {
            if (frame < attackFrames) Level = (float)frame / attackFrames;
            else
            {
                decaying *= decayFactor;
                Level = sustain + (1f - sustain) * decaying;
            }

            releaseFrom = Level;
        }
        else
        {
            float fall = 1f - (frame - heldFrames) * releaseStep;
            Level = fall > 0f ? releaseFrom * fall : 0f;
        }

        frame++;
        return Level;
    }
}
