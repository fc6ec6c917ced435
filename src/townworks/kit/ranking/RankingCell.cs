/*
 * Fills one row from a player and a zero-based position, for the one-off list as well as the live
 * one. Init may run again on the same row with another player, so it rewrites the texts each time;
 * colours are written only where their switch is on and otherwise stay as they were.
 */
namespace CVGameplay;

/// <summary>One row of a ranking: place, name and points.</summary>
public class RankingCell : Component
{
    public const string POINTS_FORMAT_KEY = "{0}pts";

    private static readonly Color s_grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>A localisation key.</summary>
    public string m_pointsFormat = POINTS_FORMAT_KEY;

    /// <summary>Not consulted: the format is always localised.</summary>
    public bool m_useLocalisation;
    public required Image m_background;
    public required Image m_icon;
    public required Label m_nameText;
    public Label? m_pointsText;
    public required Label m_positionText;
    public int m_fontSizeChangePerPosition;

    public bool m_colorLocalPlayerDifferent;
    public Color m_otherBackgroundColor = Color.Black;
    public Color m_playeBackgroundrColor = s_grey;
    public Color m_otherTextColor = Color.Black;
    public Color m_playerTextColor = s_grey;

    public bool m_colorWinningPositions = true;
    /// <summary>
    /// The f suffix matters: 235 / 255 in whole numbers would be 0.
    /// </summary>
    public Color m_firstColor = new(1, 235f / 255, 4f / 255);
    public Color m_secondColor = s_grey;
    public Color m_thirdColor = new(1, 0, 1);
    public Color m_normalColor = Color.Black;

    /// <param name="position">0 for the leader.</param>
    public void Init(RankedPlayer player, int position)
    {
        m_nameText.Text = player.Name;
        m_pointsText?.Text = Corvane.GetLocalisedText(m_pointsFormat, player.Points);
        if (m_colorLocalPlayerDifferent)
        {
            m_background.Color = player.IsLocalPlayer ? m_playeBackgroundrColor : m_otherBackgroundColor;
            m_nameText.Color = player.IsLocalPlayer ? m_playerTextColor : m_otherTextColor;
        }

        m_positionText.Text = $"{position + 1}";
        // Each place down lowers the limit by the same step, counted from FontSize: with a size of
        // 40 and a step of 2, position 3 gets 34. A step of 0 treats all places alike.
        m_nameText.MaxFontSize = m_nameText.FontSize - position * m_fontSizeChangePerPosition;
        if (m_colorWinningPositions)
            m_icon.Color = position switch { 0 => m_firstColor, 1 => m_secondColor, 2 => m_thirdColor, _ => m_normalColor };
    }
}
