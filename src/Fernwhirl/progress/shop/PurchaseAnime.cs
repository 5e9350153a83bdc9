using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The celebration of a coin pack: the pack's picture pops in with a glow, the captions bounce, the coins are
/// credited 1.1 s in, and the overlay closes 3.3 s after it opened.
/// </summary>
public sealed class PurchaseAnime : Component
{
    public static PurchaseAnime? instance => SceneInstance.Of<PurchaseAnime>();

    public SceneObject? UIObj;
    public int purchaseItem;
    public List<SceneObject> images = new();
    public List<SceneObject> texts = new();
    public SceneObject? title, detailTxt1, detailTxt2, purchaseImg, lightImg;

    private Routine? running;

    protected override void Awake() => SceneInstance.Register(this);

    public void UIShow(int Num)
    {
        purchaseItem = Num;
        for (var i = 0; i < images.Count; i++) images[i].SetActive(i == Num);
        for (var i = 0; i < texts.Count; i++) texts[i].SetActive(i == Num);
        StopRoutine(running);
        running = StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        title?.SetActive(false);
        detailTxt1?.SetActive(false);
        detailTxt2?.SetActive(false);
        UIObj?.SetActive(true);
        yield return GrantCelebration.PopIn(purchaseImg, lightImg);
        yield return GrantCelebration.Captions(title, detailTxt1, detailTxt2);
        PurchaseManager.instance?.PurchaseIconAnime(purchaseItem);
        yield return GrantCelebration.Finish(detailTxt1, detailTxt2);
        UIObj?.SetActive(false);
        running = null;
    }
}
