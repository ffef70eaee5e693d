namespace Zorvid.Game;

/// <summary>The bars that show how far a building is from its next look.</summary>
public static class StageBar
{
    /// <summary>What a bar shows when the very next purchase changes the building, however short the stage is.</summary>
    private const float AlmostThere = 0.9f;

    /// <summary>The share of the way from the level that began a stage to the level that ends it.</summary>
    public static float Share(int level, int from, int to) => level + 1 == to ? AlmostThere : (float)(level - from) / (to - from);
}
