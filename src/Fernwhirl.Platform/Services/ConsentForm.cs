namespace Fernwhirl.Platform;

/// <summary>Which of the consent service's two forms is open.</summary>
public enum ConsentFormKind
{
    /// <summary>The first-launch form: accept, manage choices, reject.</summary>
    Consent,

    /// <summary>The privacy-options form reached later from the settings: the same choices, starting from the stored answer.</summary>
    PrivacyOptions,
}

/// <summary>An open consent form: the game's window shows it and calls <see cref="Answer"/> once the player chose.</summary>
public sealed class ConsentForm
{
    private readonly Action<ConsentAnswer?> done;
    private bool finished;

    internal ConsentForm(ConsentFormKind kind, ConsentAnswer? current, Action<ConsentAnswer?> done)
    {
        Kind = kind;
        Current = current;
        this.done = done;
    }

    public ConsentFormKind Kind { get; }

    /// <summary>The stored answer the form starts from, or null on a first launch.</summary>
    public ConsentAnswer? Current { get; }

    public bool IsFinished => finished;

    public void Answer(ConsentAnswer answer) => Finish(answer);

    /// <summary>Closed without a new answer (only the privacy-options form allows it).</summary>
    public void Dismiss() => Finish(null);

    private void Finish(ConsentAnswer? answer)
    {
        if (finished) return;
        finished = true;
        done(answer);
    }
}

/// <summary>Where the consent service shows its forms: the game draws them in its own window.</summary>
public interface IConsentScreen
{
    /// <summary>Shows a form; false when it cannot be shown now.</summary>
    bool ShowForm(ConsentForm form);
}
