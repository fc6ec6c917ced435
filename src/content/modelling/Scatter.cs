namespace TownWorks.Content;

/// <summary>Variety for scenery, drawn from a recipe's own seeded source so that it is the same on every visit.</summary>
public static class Scatter
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A pen turned any way, a little larger or smaller, and up to a distance off its place.</summary>
    public static Shaper Jitter(this Shaper m, Random random, float distance = 0) => m
        .At(random.Between(-distance, distance), 0, random.Between(-distance, distance))
        .Yaw(random.Between(0, 360))
        .Scale(random.Between(0.85f, 1.2f));
}
