using static TownWorks.Engine.Shape;

namespace TownWorks.StandIns;

/// <summary>The few fat capitals that the made-up ads are lettered with, as shapes for a <see cref="Drawing"/>.</summary>
internal static class StrokeLetters
{
    private const float WIDTH = 0.66f;

    // Strokes as x, y, x, y, … on a grid four wide and six high.
    private static readonly Dictionary<char, float[][]> s_strokes = new()
    {
        ['A'] = [[0, 6, 2, 0, 4, 6], [0.7f, 4.4f, 3.3f, 4.4f]],
        ['D'] = [[0, 0, 2, 0, 3.4f, 0.6f, 4, 2, 4, 4, 3.4f, 5.4f, 2, 6, 0, 6, 0, 0]],
        ['F'] = [[4, 0, 0, 0, 0, 6], [0, 3, 3, 3]],
        ['I'] = [[2, 0, 2, 6], [0.6f, 0, 3.4f, 0], [0.6f, 6, 3.4f, 6]],
        ['L'] = [[0, 0, 0, 6, 4, 6]],
        ['N'] = [[0, 6, 0, 0, 4, 6, 4, 0]],
        ['T'] = [[0, 0, 4, 0], [2, 0, 2, 6]],
        ['W'] = [[-0.4f, 0, 0.7f, 6, 2, 2.4f, 3.3f, 6, 4.4f, 0]],
        ['Y'] = [[0, 0, 2, 3.2f, 4, 0], [2, 3.2f, 2, 6]],
    };

    public static Shape Word(string text, float centre, float top, float height, float weight)
    {
        float advance = height * WIDTH + weight * 1.5f;
        float left = centre - (advance * (text.Length - 1) + height * WIDTH) / 2;
        return text
            .SelectMany((letter, place) => (s_strokes.GetValueOrDefault(letter) ?? []).Select(stroke =>
                Line(weight, [.. stroke.Select((value, i) => value * height / 6 + (i % 2 == 0 ? left + place * advance : top))])))
            .Aggregate((a, b) => a + b);
    }
}
