namespace TownWorks.Engine;

/// <summary>Where on the screen the pointer is.</summary>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>Hears a press on its object's graphic, or on a graphic below it that has no nearer listener.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Hears the pointer come onto its object or any below it.</summary>
public interface IPointerEnterListener
{
    void OnPointerEnter(PointerEvent eventData);
}

/// <summary>Hears the pointer leave its object and all below it.</summary>
public interface IPointerExitListener
{
    void OnPointerExit(PointerEvent eventData);
}
