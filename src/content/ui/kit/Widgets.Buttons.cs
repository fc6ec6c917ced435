namespace TownWorks.Content;

public static partial class Widgets
{
    private const float BUTTON_RADIUS = 46;
    private const float BUTTON_LIP = 16;

    /// <summary>The usual button: green to go on, or in another colour and with an icon before its words.</summary>
    public static Button TextButton(string? key, Action? pressed = null, Color? color = null, Sprite? icon = null)
    {
        var face = color ?? Palette.Go;
        var caption = ButtonText(key, face);
        return FatButton(face, 620, 164, pressed, icon == null ? [caption] : [Icon(icon, 92), caption]);
    }

    /// <summary>The button of whatever is paid for by watching a video.</summary>
    public static Button VideoButton(string? key, Action? pressed = null) => TextButton(key, pressed, Palette.Video, Icons.Video);

    public static Button IconButton(Sprite icon, Action? pressed = null, Color? color = null, float size = 132) =>
        FatButton(color ?? Palette.Blue, size, size + BUTTON_LIP / 2, pressed, Icon(icon, size * 0.6f));

    /// <summary>A button with a lip, whose content stands in a row on its face.</summary>
    public static Button FatButton(Color color, float width, float height, Action? pressed, params Component[] content)
    {
        float radius = Math.Min(BUTTON_RADIUS, height * 0.3f), lipHeight = Math.Min(BUTTON_LIP, height * 0.11f);
        var lip = Plate(LipOf(color), 0, 0, radius).Filling(new Edges(0, lipHeight, 0, 0));
        var face = Plate(color, 0, 0, radius).Shaded().Filling(new Edges(0, 0, 0, lipHeight)).Holding(
            Plate(Color.White.WithAlpha(0.2f), 0, height * 0.15f).Across(Anchor.Top, y: -height * 0.06f, margin: radius * 0.55f),
            Row(content).Spaced(20, new Edges(radius * 0.7f, 0)).Filling());
        return Pressable(width, height, pressed, lip, face)
            .With(new ButtonFace { Face = face, Lip = lip, Travel = lipHeight * 0.7f });
    }

    /// <summary>Words on the face of a button of that colour.</summary>
    public static Label ButtonText(string? key, Color face, float size = 64) =>
        Text(key, size, Color.White).Outlined(LipOf(face), width: 0.055f, drop: 0.05f);

    /// <summary>The quiet choice, such as "No thanks": only words. Pass white where it stands on a backdrop.</summary>
    public static Button LinkButton(string? key, Action? pressed = null, Color? color = null) =>
        Pressable(620, 104, pressed, Text(key, 48, color ?? Muted).Filling());

    /// <summary>Makes a button of anything: the children shrink a little while it is pressed.</summary>
    public static Button Pressable(float width, float height, Action? pressed, params Component[] children) =>
        Control(new Button(pressed), width, height, children);

    /// <summary>Adds a handler to a button that had to be made before its handler's owner.</summary>
    public static Button Calls(this Button button, Action pressed)
    {
        button.Clicked += pressed;
        return button;
    }

    /// <summary>The label on a button's face.</summary>
    public static Label Caption(this Button button) => button.Owner.GetInChildren<Label>(includeInactive: true)!;

    // The clear image keeps the area that takes presses still while the body squashes.
    private static T Control<T>(T control, float width, float height, params Component[] children) where T : Selectable
    {
        var body = Box(0, 0, children).Filling();
        return Node(control, width, height).Holding(body)
            .With(new Image { Color = Color.Clear }, new PressSquash { Body = body.Owner });
    }
}
