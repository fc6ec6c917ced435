namespace CVGameplay;

/// <summary>Shows each straight move of its object as a line.</summary>
public class PatternDrawer : LineDrawer
{
    protected override void OnFirstFrame()
    {
        foreach (var movement in Owner.Components.OfType<PatternMovement>())
        {
            if (movement.PatternType == PatternMovement.TYPE.POSITION)
                CreateLine()?.Points = [movement.Initial, movement.End];
        }
    }
}
