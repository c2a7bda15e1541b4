namespace Glasswing.Game;

// The places of the living pieces: first a ring that closes in on the hero, then six spokes, then rings round the core without end.
public sealed partial class StableCore
{
    public const string Battle = "battle";
    public const string Fan = "fan";
    public const string Round = "round";

    private const int Spokes = 6;
    private const int SpokeLength = 10;
    private const float SpokeGap = 3f;
    private const float InnerRingRadius = 3f;

    // Each step: degrees, degrees and units.
    private const float BattleTurn = 1f;
    private const float FanTurn = 0.2f;
    private const float BattleClosing = 0.01f;

    public bool[] battleArray = new bool[10];
    public bool[] fanArray = new bool[Spokes * SpokeLength];
    public List<bool> roundArray = [];

    /// <summary>The rotation of each ring in use.</summary>
    public List<float> roundNum = [];

    /// <summary>The gap between one ring and the next.</summary>
    public float disFromCoreAddtion = LeastRingGap;

    public float battleDis = 7f;
    public float battleAngle;
    public float fanAngle;

    /// <summary>Takes the first free place.</summary>
    public int GetFieldIndex(out string arrayType)
    {
        if (!roundArray.Contains(false))
            roundArray.Add(false);
        arrayType = battleArray.Contains(false) ? Battle : fanArray.Contains(false) ? Fan : Round;
        IList<bool> places = PlacesOf(arrayType);
        int index = places.IndexOf(false);
        places[index] = true;
        return index;
    }

    public void RemovePice(string arrayType, int index, float hp)
    {
        if (index >= 0)
        {
            PlacesOf(arrayType)[index] = false;
            if (arrayType == Battle)
                battleDis += 1f;
        }
        if (Health > OpenHealth)
            currHP -= hp;
    }

    public Vector2 GetBattleArrayPos(int index) =>
        TargetPosition + Tools.PosByAngleAndDistance(360f / battleArray.Length * index + battleAngle, battleDis);

    public Vector2 GetFanArrayPos(int index)
    {
        (int spoke, int place) = Math.DivRem(index, SpokeLength);
        return Around(360f / Spokes * spoke + fanAngle, SpokeGap * (place + 1));
    }

    public Vector2 GetRoundArrayPos(int index)
    {
        int ring = 0;
        while (index >= RingCapacity(ring))
            index -= RingCapacity(ring++);
        while (roundNum.Count <= ring)
            roundNum.Add(0f);
        return Around(360f / RingCapacity(ring) * index + roundNum[ring], InnerRingRadius + ring * disFromCoreAddtion);
    }

    private static int RingCapacity(int ring) => 10 + 5 * ring;

    private IList<bool> PlacesOf(string arrayType) => arrayType switch { Battle => battleArray, Fan => fanArray, _ => roundArray };

    /// <summary>Neighbouring rings turn against each other, the outer ones more slowly.</summary>
    private void TurnArrays()
    {
        for (int ring = 0; ring < roundNum.Count; ring++)
            roundNum[ring] = (roundNum[ring] + (ring % 2 == 0 ? -1f : 1f) * (1f - 0.15f * ring)) % 360f;
        battleAngle = (battleAngle + BattleTurn) % 360f;
        fanAngle = (fanAngle + FanTurn) % 360f;
        if (battleArray.Contains(true))
            battleDis = MathF.Max(battleDis - BattleClosing, 0f);
    }
}
