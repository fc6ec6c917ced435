using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>Hands the mouse and keys to the game. However short a click or a press of Escape is, it gets a frame.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Key, Keys Meaning)[] s_heldKeys =
    [
        (KeyboardKey.W, Keys.W),
        (KeyboardKey.A, Keys.A),
        (KeyboardKey.S, Keys.S),
        (KeyboardKey.D, Keys.D),
    ];

    private int m_backPresses;
    private bool m_isBackDown;

    public WindowInput() => X11Buttons.Listen();

    public InputState Read(Letterbox letterbox)
    {
        if (!X11Buttons.Changes.TryDequeue(out var mouse))
            mouse = (Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));

        var keys = NextBack();
        foreach (var (key, meaning) in s_heldKeys)
            keys |= Raylib.IsKeyDown(key) ? meaning : Keys.NONE;
        return new InputState(letterbox.ToDisplay(mouse.Point), mouse.IsDown, keys);
    }

    /// <summary>Drops what has not been read, so that presses made during a pause do not all land when it ends.</summary>
    public void Forget()
    {
        X11Buttons.Changes.Clear();
        m_backPresses = 0;
    }

    /// <summary>Down for one frame at each press, and up for at least one between two.</summary>
    private Keys NextBack()
    {
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
            m_backPresses += key == (int)KeyboardKey.Escape ? 1 : 0;

        m_isBackDown = !m_isBackDown && m_backPresses > 0;
        if (!m_isBackDown)
            return Keys.NONE;

        m_backPresses--;
        return Keys.BACK;
    }
}
