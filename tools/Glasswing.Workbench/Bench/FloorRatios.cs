using System.Text.Json.Nodes;

namespace Glasswing.Workbench;

/// <summary>Figures that are worth comparing between sittings: each is a ratio of two times taken in the same one.</summary>
internal static class FloorRatios
{
    /// <summary>The crowded scene, and the bare physics library doing its work in the same process just before it.</summary>
    public static JsonObject CrowdedAgainstFloor()
    {
        double floor = PhysicsFloor.MedianMs();
        JsonObject crowded = FrameBench.Crowded(times: 1);
        crowded["floorRatio"] = Math.Round(Median(crowded) / floor, 2);
        return new() { ["floorMs"] = floor, ["crowded"] = crowded };
    }

    /// <summary>How much four times the crowd costs against the crowd, where both were measured.</summary>
    public static void AddGrowth(JsonObject figures)
    {
        if (figures["crowded"] is JsonObject crowded && figures["crowdedX4"] is JsonObject crowdedX4)
            crowdedX4["growth"] = Math.Round(Median(crowdedX4) / Median(crowded), 2);
    }

    private static double Median(JsonObject section) => section["medianMs"]!.GetValue<double>();
}
