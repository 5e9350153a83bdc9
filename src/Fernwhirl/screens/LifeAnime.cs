using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The celebration of lives bought or earned: a heart or the infinity sign, the grant's caption, icons to the bag.</summary>
public sealed class LifeAnime : Component
{
    /// <summary>Reward icons flown per grant kind: (icon type, count).</summary>
    private static readonly (int Type, int Count)[] icons = [(5, 1), (6, 5), (5, 5), (6, 10), (6, 20)];

    public static LifeAnime? instance => SceneInstance.Of<LifeAnime>();

    public SceneObject? UIObj, livesImg, infiniteLivesImg, title, detailTxt1, detailTxt2, purchaseImg, lightImg;
    public List<SceneObject> texts = new();
    public int AniNum;

    private Routine? running;

    protected override void Awake() => SceneInstance.Register(this);

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void UIShow(int Num)
    {
        AniNum = Math.Clamp(Num, 0, icons.Length - 1);
        var hearts = AniNum is 0 or 2;
        livesImg?.SetActive(hearts);
        infiniteLivesImg?.SetActive(!hearts);
        for (var i = 0; i < texts.Count; i++) texts[i].SetActive(i == AniNum);
        StopRoutine(running);
        var (type, count) = icons[AniNum];
        running = StartRoutine(GrantSequence.Play(UIObj, title, detailTxt1, detailTxt2, purchaseImg, lightImg,
            () => AniManager.instance?.CreateIconAni(type, count)));
    }
}
