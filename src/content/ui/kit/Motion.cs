namespace TownWorks.Content;

/// <summary>Sets widgets moving, in real time. To move one in two ways, put it in a box and move that too.</summary>
public static class Motion
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Gives the widget named states, the first playing from the start.</summary>
        public UIAnimator Animated(params Clip[] states) =>
            widget.Owner.Add(UIAnimator.Over(widget.Owner.Add(new Animator(states) { UsesRealTime = true })));

        /// <summary>Swells and shrinks, to ask for a press.</summary>
        public T Pulsing(float by = 0.05f, float seconds = 1.1f) =>
            widget.Looping(Loop(seconds).Scale(widget.Owner, (0, 1), (seconds / 2, 1 + by), (seconds, 1)));

        /// <summary>Turns clockwise.</summary>
        public T Spinning(float turnsPerSecond) =>
            widget.Looping(Loop(1 / turnsPerSecond).Turn(widget.Owner, time => new Vector3(0, 0, -360 * turnsPerSecond * time)));

        /// <summary>Rocks from side to side.</summary>
        public T Rocking(float degrees = 5, float seconds = 2.4f) => widget.Looping(
            Loop(seconds).Turn(widget.Owner, time => new Vector3(0, 0, degrees * MathF.Sin(MathF.Tau * time / seconds))));

        /// <summary>Floats up and down about the place that it has now. Not for the item of a row or column.</summary>
        public T Bobbing(float by = 14, float seconds = 1.4f)
        {
            var rect = UIRect.Of(widget.Owner);
            var rest = rect.AnchoredPosition;
            return widget.Looping(Loop(seconds).Each(time =>
                rect.AnchoredPosition = rest + new Vector2(0, by * MathF.Sin(MathF.Tau * time / seconds))));
        }

        /// <summary>Springs up from nothing, a while after each time that it is switched on.</summary>
        public T PoppingIn(float delay = 0) => widget.Looping(
            new Clip("PopIn", delay + 0.3f).Scale(widget.Owner, (delay, 0), (delay + 0.18f, 1.12f), (delay + 0.3f, 1)));

        private T Looping(Clip clip) => widget.With(new Animator(clip) { UsesRealTime = true });
    }

    private static Clip Loop(float seconds) => new("Loop", seconds) { Loops = true };
}
