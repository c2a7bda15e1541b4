/*
 * Steps an integer up or down between two limits, from the two buttons' clicks or from left and
 * right navigation. Both routes end in the same two methods, which take the step's length from the
 * streak counter, wrap or clamp the result and then notify the listener. The label is redrawn from
 * the number every frame, so code that sets the number directly needs no refresh call.
 */
namespace Glasswing.Game;

/// <summary>A number between a minus and a plus button. A streak of quick presses takes ever longer steps.</summary>
public sealed class QGUINumberBox : QGUIHoverableWidger
{
    private const float StreakSeconds = 1;
    private const int PressesBeforeSpeedUp = 5;

    public QGUIButton minusButton = null!;
    public QGUIButton plusButton = null!;
    public Text numberText = null!;
    public Image? selectingImage;
    public Func<int, string>? formatAct;
    public Action? onValueChange;
    public int maxLimit = int.MaxValue;
    public int minLimit = int.MinValue;
    public bool loopValue;
    public bool autoSpeed = true;
    public int number;
    public int step = 1;

    /// <summary>
    /// Each direction keeps its own time and count, so a press of one neither extends nor resets
    /// the other's streak.
    /// </summary>
    private float lastPlusTime;
    private float lastMinusTime;
    private int plusCount;
    private int minusCount;

    public override void FindKeyObject()
    {
        base.FindKeyObject();
        minusButton ??= Object.Get<QGUIButton>("Minus");
        plusButton ??= Object.Get<QGUIButton>("Plus");
        numberText ??= Object.Get<Text>("Number");
        selectingImage ??= GetChildComponent<Image>("Selecting");
    }

    /// <summary>The value itself is left alone until the next press.</summary>
    public void SetLimit(int min, int max) => (minLimit, maxLimit) = (min, max);

    public void PlusNumber()
    {
        long sum = number + CountPress(ref plusCount, ref lastPlusTime);
        // The sum is a long, so passing int.MaxValue is caught here instead of overflowing.
        // Looping drops the excess: with limits 0 to 10, 9 plus 3 gives 0.
        number = sum <= maxLimit ? (int)sum : loopValue ? minLimit : maxLimit;
        // Runs on every press, even one that leaves the number at its limit.
        onValueChange?.Invoke();
    }

    public void MinusNumber()
    {
        long difference = number - CountPress(ref minusCount, ref lastMinusTime);
        number = difference >= minLimit ? (int)difference : loopValue ? maxLimit : minLimit;
        onValueChange?.Invoke();
    }

    public override void HoverEnter()
    {
        base.HoverEnter();
        selectingImage?.Object.Active = true;
    }

    public override void HoverExit()
    {
        base.HoverExit();
        selectingImage?.Object.Active = false;
    }

    public override bool NavUp() => false;

    public override bool NavDown() => false;

    public override bool NavLeft()
    {
        MinusNumber();
        return true;
    }

    public override bool NavRight()
    {
        PlusNumber();
        return true;
    }

    protected override void OnCreate()
    {
        Initialize();
        plusButton.onClick = PlusNumber;
        minusButton.onClick = MinusNumber;
        plusButton.playSound = false;
        minusButton.playSound = false;
        navigateUpButton.Clear();
        navigateDownButton.Clear();
    }

    protected override void Update() => numberText.Value = formatAct?.Invoke(number) ?? number.ToString();

    /// <summary>Adds a press to a streak and gives the length of its step.</summary>
    private long CountPress(ref int count, ref float lastTime)
    {
        if (Clock.RealSince(lastTime) > StreakSeconds)
            count = 0;
        // The count excludes this press: the first seven presses move one step each, the eighth
        // two, the ninth three.
        long length = (long)step * (autoSpeed ? Math.Max(1, count - PressesBeforeSpeedUp) : 1);
        lastTime = Clock.RealNow;
        count++;
        return length;
    }
}
