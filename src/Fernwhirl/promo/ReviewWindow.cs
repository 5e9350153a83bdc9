using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Our own review dialog: five stars and a comment box, kept in the data folder (the window says that it stays
/// on this computer). Typing goes into the comment while the dialog is open; backspace takes a character back.
/// </summary>
public sealed class ReviewWindow : Component
{
    public SceneObject? UIObj;
    public UIImage[] stars = Array.Empty<UIImage>();
    public UILabel? comment;
    public SceneObject? SendBtn;
    public WindowAnimeManager? windowAnime;
    public ReviewBook? book;

    public static readonly Color StarOn = Color.FromRgb(0xffc83d);
    public static readonly Color StarOff = new(0.55f, 0.5f, 0.45f, 0.55f);

    private readonly System.Text.StringBuilder text = new();

    /// <summary>The stars chosen, 0 before the first press.</summary>
    public int Stars { get; private set; }

    public string Comment => text.ToString();

    // Made on first use: the dialog's object sleeps, unwoken, until it first opens.
    public bool CanStore => Book.CanStore;

    private ReviewBook Book => book ??= new ReviewBook(Engine.Services.DataDir, Engine.Log);

    public void UIShow()
    {
        Stars = 0;
        text.Clear();
        Refresh();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void BtnStar(int count)
    {
        SoundHooks.Button();
        Stars = Math.Clamp(count, 1, 5);
        Refresh();
    }

    public void BtnSend()
    {
        if (Stars == 0) return;
        SoundHooks.Button();
        if (Book.Save(Stars, Comment, Engine.Clock.LocalNow))
        {
            RateUsManger.instance?.ReviewKept();
            TipsManager.instance?.ShowMessage(R3.strings.TxtReviewKept.ToString(), 2f);
        }
        UIHide();
    }

    public void BtnClose()
    {
        SoundHooks.Button();
        UIHide();
    }

    protected override void Update()
    {
        if (UIObj is not { ActiveSelf: true }) return;
        var changed = false;
        var typed = Engine.TypedText;
        if (typed.Length > 0 && text.Length < ReviewBook.MaxComment)
        {
            text.Append(typed.Length + text.Length > ReviewBook.MaxComment ? typed[..(ReviewBook.MaxComment - text.Length)] : typed);
            changed = true;
        }
        var keys = Engine.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] != "backspace" || text.Length == 0) continue;
            text.Length -= char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1;
            changed = true;
        }
        if (changed) ShowComment();
    }

    private void Refresh()
    {
        for (var i = 0; i < stars.Length; i++) stars[i].Color = i < Stars ? StarOn : StarOff;
        SendBtn?.SetActive(Stars > 0);
        ShowComment();
    }

    private void ShowComment()
    {
        if (comment == null) return;
        // An empty box shows the invitation in its place.
        comment.Text = text.Length == 0 ? R3.strings.TxtReviewComment.ToString() : text + "|";
    }
}
