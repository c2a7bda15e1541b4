/*
 * Shows a chain of tutorial steps as screens that dim the window around a hole and type out a
 * text. Call by title starts a chain and tags it in the profile as soon as it opens; Call by index
 * builds one screen and hands it a closing action that opens the next. A screen holds a running
 * game and releases it on closing. Update lays the screen out again when its size changes, and
 * turns presses into finishing the text or closing.
 */
namespace Glasswing.Game;

/// <summary>One step of the tutorial: it dims all but a hole, types its words, and waits for any key.</summary>
public sealed partial class Tutorial : ModalScreen
{
    private const float SecondsPerCharacter = 0.05f;
    private const float BandHeight = 500f;
    private const float CharacterRoom = 600f;
    private const float TextInset = 20f;

    private TutorialData step = null!;
    private Action? closeAct;
    private Tween? textTweener;
    private Vector2 laidOutFor;

    /// <summary>Starts a chain, unless the profile has met it already.</summary>
    public static void Call(string title)
    {
        if (GameMaster.saveData.tutorialTag.Contains(title) || !FirstSteps.TryGetValue(title, out int first))
            return;
        Call(first);
        GameMaster.saveData.tutorialTag.Add(title);
    }

    public static void Call(int index)
    {
        TutorialData data = tutorialData[index];
        ResourcesManager.GetPrefab("Tutorial").Instantiate().Get<Tutorial>()
            .SetUp(data, Language.tutorialText[index], data.next == Last ? null : () => Call(data.next));
        if (Director.IsRunning)
            Director.HoldRun();
    }

    protected override void Update()
    {
        if (Object.Rect.Size != laidOutFor)
            LayOut();
        // Top is tested first, so a covered step does not take a press meant for the screen above
        // it.
        if (Top != this || !(Input.TakeAny() || Input.Tapped))
            return;
        if (textTweener is { IsPlaying: true })
            textTweener.Complete();
        else
            Close();
    }

    private void SetUp(TutorialData data, string words, Action? onClose)
    {
        (step, closeAct, text) = (data, onClose, words);
        Image picture = Object.Get<Image>("AddtionImage");
        picture.Object.Active = step.addImageName != "";
        if (picture.Object.Active)
        {
            picture.Sprite = ResourcesManager.GetSprite(step.addImageName);
            picture.SetNativeSize();
        }
        UiRect character = Object.Child("Character").Pinned(step.charaRight ? Anchor.BottomRight : Anchor.BottomLeft).Rect;
        (character.Pivot, character.Tilt) = (Anchor.BottomRight, new Vector2(0f, step.charaRight ? 0f : 180f));
        LayOut();
        textTweener = Object.Get<Text>("DialogBox/Text").TypeIn(words, words.Length * SecondsPerCharacter).InRealTime();
    }

    private void LayOut()
    {
        laidOutFor = Object.Rect.Size;
        // The extra size counts only along the axes on which Corner differs from the top left.
        // With BottomRight and a window of 2560 by 1600 the shift is (0, 160): a hole at (1680,
        // 1170) sized 2000 by 500 moves to y 1330, and the clip to the window leaves it 880 by
        // 270.
        Vector2 shift = (laidOutFor - Canvas.ReferenceSize) * Vector2.Abs(step.Corner - Anchor.TopLeft);
        CutHole(Moved(step.coverRect).Intersection(Rect.Between(Vector2.Zero, laidOutFor)));
        if (step.maxDialog)
            SpreadDialog();
        else
            PlaceDialog(Moved(step.dialogRect));

        Rect Moved(Rect rect) => Rect.Between(rect.Min + shift, rect.Max + shift);
    }

    private void CutHole(Rect hole)
    {
        // Four covers surround the hole: T and B take the heights above and below it, L and R the
        // sides between. For a hole without width at x 0, such as NoHole, R spans the whole window
        // and the rim is hidden.
        Object.Child("BgGrid/T").Rect.Height = hole.Y;
        Object.Child("BgGrid/B").Rect.Height = laidOutFor.Y - hole.Max.Y;
        Object.Child("BgGrid/L").Pinned(Anchor.TopLeft, 0f, -hole.Y).Sized(hole.X, hole.Height);
        Object.Child("BgGrid/R").Pinned(Anchor.TopRight, 0f, -hole.Y).Sized(laidOutFor.X - hole.Max.X, hole.Height);
        Object.Child("Rim").Placed(hole.X, hole.Y, hole.Width, hole.Height).Active = hole.Width > 0f;
    }

    private void SpreadDialog()
    {
        Object.Child("DialogBox").Along(Anchor.Bottom, BandHeight);
        UiRect words = Object.Child("DialogBox/Text").At(step.charaRight ? TextInset : -TextInset, 0f).Rect;
        words.Pivot = step.charaRight ? Anchor.Left : Anchor.Right;
        words.SizeDelta = words.SizeDelta with { X = -CharacterRoom };
    }

    private void PlaceDialog(Rect box) => Object.Child("DialogBox").Placed(box.X, box.Y, box.Width, box.Height);

    private void Close()
    {
        // Released before closeAct runs, because the next step takes a hold of its own that a
        // later release would undo.
        if (Director.IsRunning)
            Director.ReleaseRun();
        closeAct?.Invoke();
        Object.Destroy();
    }
}
