/*
 * Builds the prize pop-up, a grid of chest cells above a row of keys, and the templates for one
 * cell and one key. The pop-up receives both templates and two empty containers; no cell or key is
 * made while it is built. A cell or key carries an animator whose clips are named by constants of
 * its own component, so that component chooses a look by playing a state. Sizes, colours and
 * timing stay here in the clips.
 */
using static CVGameplay.PrizeBoxCell;
using static CVGameplay.PrizeBoxKeyCell;
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>Nine chests on a card, under the best that they may hold and over the keys that open them.</summary>
public static class PrizeBox
{
    private const float CELL = 236;
    private const float CELL_GAP = 24;
    /// <summary>
    /// Three cells and the two gaps between them: 3 × 236 + 2 × 24 = 756 on each side.
    /// </summary>
    private const float GRID = 3 * CELL + 2 * CELL_GAP;
    private const float KEY = 140;
    /// <summary>
    /// The moment in an opening when the chest is largest and the prize starts to grow. Later steps
    /// are counted from it, so it must stay between 0.08 and 0.48 for the keys to remain in time
    /// order.
    /// </summary>
    private const float BURST_AT = 0.22f;
    private const float OPEN_SECONDS = 0.7f;

    private static readonly Sprite s_shut = Chests.Portrait(lidAngle: 0);

    public static Template<PrizeBoxCell> Cell { get; } = new(() =>
    {
        var chest = Icon(s_shut, 190);
        var coins = Box(0, 0, Icon(Icons.Coin, 116).At(0, 34), Text(size: 62).Sized(200, 76).At(0, -66).As(out var amount));
        var picture = Icon(null, 210);
        var tile = Tile(CELL, chest, coins.Filling(), picture);
        // Takes no handler yet: the cell that answers the press needs this button's animator
        // first.
        var button = Pressable(CELL, CELL, null, tile);

        // The prizes wait at no size: a pose that a state does not drive goes back to what it is here.
        coins.Owner.LocalScale = picture.Owner.LocalScale = Vector3.Zero;
        // The shake starts at up to 9 degrees and fades out at 0.5 s, where 1 - time * 2 reaches
        // zero. Coins and picture each have a pair of clips, an opening that leads into a loop.
        var animator = button.Animated(
            new Clip(ANIM_DEFAULT),
            new Clip(ANIM_IDLE_SHAKE, 0.5f).Turn(chest.Owner, time => new(0, 0, 9 * MathF.Sin(time * 38) * (1 - time * 2))),
            Opening(ANIM_CHEST_OPEN, ANIM_CHEST_OPEN_LOOP, coins.Owner, Palette.Lamp),
            Standing(ANIM_CHEST_OPEN_LOOP, coins.Owner, swell: 0),
            Opening(ANIM_TOP_PRIZE_OPEN, ANIM_TOP_PRIZE_LOOP, picture.Owner, Palette.Lilac),
            Standing(ANIM_TOP_PRIZE_LOOP, picture.Owner, swell: 0.06f));

        var cell = button.Owner.Add(new PrizeBoxCell { m_anim = animator, m_prizeAmount = amount, m_prizeImage = picture });
        button.Calls(cell.OnPress);
        return cell;

        // With the burst at 0.22 s, the chest squats to 0.85 at 0.08 s, swells to 1.25 and is gone
        // by 0.32 s. The prize grows from nothing through 1.2 at 0.44 s to its full size at 0.7 s,
        // and the tile reaches its glow at 0.37 s.
        Clip Opening(string name, string next, SceneObject prize, Color glow) => new Clip(name, OPEN_SECONDS) { Next = next }
            .Scale(chest.Owner, (0, 1), (0.08f, 0.85f), (BURST_AT, 1.25f), (BURST_AT + 0.1f, 0))
            .Scale(prize, (BURST_AT, 0), (BURST_AT + 0.22f, 1.2f), (OPEN_SECONDS, 1))
            .Value(share => tile.Color = Color.Lerp(Palette.Horizon, glow, share), (BURST_AT, 0), (BURST_AT + 0.15f, 1));

        // The chest has to be held at zero here too, or it would return to its built size when the
        // opening ends. A swell of 0 keeps the prize still; 0.06 lets it breathe up to 1.06.
        Clip Standing(string name, SceneObject prize, float swell) =>
            new Clip(name, 1.2f) { Loops = true }.Scale(chest.Owner, (0, 0)).Scale(prize, (0, 1), (0.6f, 1 + swell), (1.2f, 1));
    });

    public static Template<PrizeBoxKeyCell> Key { get; } = new(() =>
    {
        var key = Icon(Icons.Key, KEY);
        // One swing takes the whole 2.4 s of the loop, so the key is upright at both ends and the
        // loop shows no seam. At 0.6 s it leans by the full 7 degrees.
        var animator = Box(KEY, KEY, key).Animated(
            Lit(new Clip(ANIM_KEY_IDLE, 2.4f) { Loops = true })
                .Turn(key.Owner, time => new(0, 0, 7 * MathF.Sin(MathF.Tau * time / 2.4f))),
            Lit(new Clip(ANIM_KEY_AWARDED, 0.6f)).Scale(key.Owner, (0, 0), (0.3f, 1.5f), (0.6f, 1)),
            new Clip(ANIM_KEY_LOCKED).Each(_ => key.Color = Palette.Ink.WithAlpha(0.35f)),
            Lit(new Clip(ANIM_KEY_UNLOCKED)));
        return animator.Owner.Add(new PrizeBoxKeyCell { m_anim = animator });

        // The locked state dims the key's colour, so the other states set it back to white
        // themselves.
        Clip Lit(Clip clip) => clip.Each(_ => key.Color = Color.White);
    });

    public static Template<PopUpPrizeBox> Template { get; } = new(() =>
    {
        var chests = Grid(3).Spaced(CELL_GAP).Sized(GRID, GRID);
        var keys = Row().At(0, -520);
        var moreKeys = VideoButton(PopUpPrizeBox_MoreKeys).At(0, -540);
        var close = LinkButton(PopUpPrizeBox_NoThanks, color: Color.White).At(0, -700).PoppingIn();
        // The intro of the extra keys button ends at scale 1, where its pulse begins, so one clip
        // passes into the other without a jump.
        var popUp = new PopUpPrizeBox
        {
            m_cell = Cell,
            m_key = Key,
            m_cellGrid = chests.Owner,
            m_keyGrid = keys.Owner,
            m_moreKeys = moreKeys.Owner,
            m_moreKeysAnim = moreKeys.Animated(
                new Clip(PopUpPrizeBox.ANIM_DOUBLEBUTTON_INTRO, 0.3f) { Next = PopUpPrizeBox.ANIM_DOUBLEBUTTON_PULSE }
                    .Scale(moreKeys.Owner, (0, 0), (0.18f, 1.12f), (0.3f, 1)),
                new Clip(PopUpPrizeBox.ANIM_DOUBLEBUTTON_PULSE, 1.1f) { Loops = true }
                    .Scale(moreKeys.Owner, (0, 1), (0.55f, 1.04f), (1.1f, 1))),
            m_closeButton = close.Owner,
            m_bestUnlock = Icon(null, 330),
            m_bestFallback = Icons.Coin,
        };
        // The pop-up's fields needed the buttons first, so the handlers are attached only now that
        // there is a pop-up to call.
        moreKeys.Calls(popUp.OnMoreKeysPressed);
        close.Calls(popUp.OnClosePrizePopUpPressed);

        return Modal(popUp, Box(0, 0,
            Box(330, 330, Sunburst(560), popUp.m_bestUnlock).At(0, 700),
            Heading(PopUpPrizeBox_BestPrize, 56, Palette.Coin).Wrapping().Sized(260, 150).At(-300, 720).Turned(8),
            Card(PopUpPrizeBox_Title, chests).At(0, 50),
            keys, moreKeys, close).Filling());
    });
}
