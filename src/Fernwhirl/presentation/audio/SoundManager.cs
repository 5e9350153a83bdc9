using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays the game's short effects on one effects source. Stop-first effects cut the previous stop-first effect;
/// overlap effects layer over whatever is sounding. Following "Sound", switching off mutes the source: the calls
/// still run, nothing is heard.
/// </summary>
public sealed class SoundManager : Component
{
    public const string SoundKey = "Sound";

    public static SoundManager? instance => SceneInstance.Of<SoundManager>();

    public AudioSource? audioSource;
    public bool IsMuted;

    public SoundClip? btnFX, failFX, successFX, startFX, coinGetFx, coinSpendFx;
    public SoundClip? tool1Fx, tool2Fx, tool3Fx, tool4Fx;
    public SoundClip? comboFx, dropItemFX, findStarFX, iceBreakFx, hitOnceFx, growFx, graveFx, tileFx, mergeFx;
    public SoundClip? goDownFx, moveFx, basePopFX, undoFx;
    public SoundClip? bombShowFx, bombMergeFx, bomb1Fx, bomb3Fx, bomb4Fx, bomb5Fx, bomb7Fx;

    private bool reportedMissing;

    /// <summary>Effect clips being rendered off the main thread; they fill the clip fields once done.</summary>
    public Task<IReadOnlyDictionary<string, SoundClip>>? PendingClips { get; set; }

    protected override void Awake()
    {
        SceneInstance.Register(this);
        audioSource ??= GetComponent<AudioSource>();
        // Read before any other manager starts, so nothing is heard from a game launched with sound off.
        int setting = Engine.Prefs.GetInt(SoundKey, 1);
        if (setting is not (0 or 1)) Engine.Log.Warn($"Preference \"{SoundKey}\" is {setting}; sound stays on.");
        if (setting == 0) Mute();
    }

    protected override void Update()
    {
        var pending = PendingClips;
        if (pending == null || !pending.IsCompleted) return;
        PendingClips = null;
        if (pending.IsCompletedSuccessfully) UseClips(pending.Result);
        else Engine.Log.Error($"The sound effects could not be made; effects stay silent. {pending.Exception?.GetBaseException().Message}");
    }

    protected override void OnDestroy()
    {
        SceneInstance.Unregister(this);
    }

    /// <summary>Stops the source's own clip, then plays this one (stop-first).</summary>
    public void playFX(SoundClip? clip)
    {
        var source = Source(clip);
        if (source == null) return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Plays the clip over anything already sounding (overlap).</summary>
    public void playFXSub(SoundClip? clip) => Source(clip)?.PlayOneShot(clip);

    /// <summary>Plays the first-used clips once, silently, so the device has them loaded before they are needed.</summary>
    public void PreparePoolSounds()
    {
        audioSource?.PlayOneShot(basePopFX, 0f);
        audioSource?.PlayOneShot(failFX, 0f);
        audioSource?.PlayOneShot(successFX, 0f);
    }

    public void Mute() => SetMute(true);

    public void UnMute() => SetMute(false);

    public void PlayButtonSound() => playFX(btnFX);
    public void PlayStartSound() => playFX(startFX);
    public void PlayMoveSound() => playFX(moveFx);
    public void PlayUndoSound() => playFX(undoFx);
    public void PlayBombShowSound() => playFX(bombShowFx);
    public void PlayBombMergeSound() => playFX(bombMergeFx);
    public void PlayMergeSound() => playFX(mergeFx);
    public void PlayBomb1Sound() => playFX(bomb1Fx);
    public void PlayBomb3Sound() => playFX(bomb3Fx);
    public void PlayBomb4Sound() => playFX(bomb4Fx);
    public void PlayBomb5Sound() => playFX(bomb5Fx);
    public void PlayBomb7Sound() => playFX(bomb7Fx);
    public void PlayPopSound() => playFXSub(basePopFX);
    public void PlayBreakSound() => playFX(iceBreakFx);
    public void PlayDecorationSound() => playFX(hitOnceFx);
    public void PlayGrowSound() => playFX(growFx);
    public void PlayGraveSound() => playFX(graveFx);
    public void PlayTileSound() => playFX(tileFx);
    public void PlayDropItemSound() => playFX(dropItemFX);
    public void PlayFindHideStarSound() => playFX(findStarFX);
    public void PlayGoDownSound() => playFXSub(goDownFx);
    public void PlayTool1Sound() => playFX(tool1Fx);
    public void PlayTool2Sound() => playFX(tool2Fx);
    public void PlayTool3Sound() => playFX(tool3Fx);
    public void PlayTool4Sound() => playFX(tool4Fx);
    public void PlayComboSound() => playFXSub(comboFx);
    public void PlayGetCoinSound() => playFX(coinGetFx);
    public void PlayCoinSpendSound() => playFXSub(coinSpendFx);
    public void PlaySoundSuccess() => playFX(successFX);
    public void PlaySoundFail() => playFX(failFX);
    public void PlaySoundBeep() => playFX(basePopFX);

    /// <summary>The blast sound of a bomb kind going off: the whole-board bomb has none of its own.</summary>
    public static void PlayBlastSound(int bombKind)
    {
        var sounds = instance;
        if (sounds == null) return;
        switch (bombKind)
        {
            case 23 or 24: sounds.PlayBomb1Sound(); break;
            case 25: sounds.PlayBomb3Sound(); break;
            case 26: sounds.PlayBomb4Sound(); break;
            case 27 or 28: sounds.PlayBomb5Sound(); break;
            case 29: sounds.PlayBomb7Sound(); break;
        }
    }

    /// <summary>Fills every clip field from clips keyed by field name; a clip missing there leaves its field empty.</summary>
    public void UseClips(IReadOnlyDictionary<string, SoundClip> clips)
    {
        SoundClip? Clip(string name) => clips.GetValueOrDefault(name);
        btnFX = Clip(nameof(btnFX));
        failFX = Clip(nameof(failFX));
        successFX = Clip(nameof(successFX));
        startFX = Clip(nameof(startFX));
        coinGetFx = Clip(nameof(coinGetFx));
        coinSpendFx = Clip(nameof(coinSpendFx));
        tool1Fx = Clip(nameof(tool1Fx));
        tool2Fx = Clip(nameof(tool2Fx));
        tool3Fx = Clip(nameof(tool3Fx));
        tool4Fx = Clip(nameof(tool4Fx));
        comboFx = Clip(nameof(comboFx));
        dropItemFX = Clip(nameof(dropItemFX));
        findStarFX = Clip(nameof(findStarFX));
        iceBreakFx = Clip(nameof(iceBreakFx));
        hitOnceFx = Clip(nameof(hitOnceFx));
        growFx = Clip(nameof(growFx));
        graveFx = Clip(nameof(graveFx));
        tileFx = Clip(nameof(tileFx));
        mergeFx = Clip(nameof(mergeFx));
        goDownFx = Clip(nameof(goDownFx));
        moveFx = Clip(nameof(moveFx));
        basePopFX = Clip(nameof(basePopFX));
        undoFx = Clip(nameof(undoFx));
        bombShowFx = Clip(nameof(bombShowFx));
        bombMergeFx = Clip(nameof(bombMergeFx));
        bomb1Fx = Clip(nameof(bomb1Fx));
        bomb3Fx = Clip(nameof(bomb3Fx));
        bomb4Fx = Clip(nameof(bomb4Fx));
        bomb5Fx = Clip(nameof(bomb5Fx));
        bomb7Fx = Clip(nameof(bomb7Fx));
    }

    private void SetMute(bool mute)
    {
        IsMuted = mute;
        if (audioSource != null) audioSource.Mute = mute;
    }

    // A missing clip or source is a scene mistake: say so once, then stay quiet rather than flood the log.
    // Effects asked for in the first frames, while the clips are still rendering, are skipped without a word.
    private AudioSource? Source(SoundClip? clip)
    {
        if (clip != null && audioSource != null) return audioSource;
        if (!reportedMissing && PendingClips == null && !Engine.DrawsNothing)
        {
            reportedMissing = true;
            Engine.Log.Warn(audioSource == null ? "SoundManager has no effects source; effects are silent." : "SoundManager was asked to play a missing clip.");
        }
        return null;
    }
}
