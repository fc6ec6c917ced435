namespace CVServer.ClientAB;

/// <summary>The parts of a screen for choosing test groups by hand. It has no behaviour, and nothing shows it.</summary>
public sealed class ABTestsSelection : Component
{
    public Template<ABTestSelectionCell>? m_cellTemplate;
    public SceneObject? m_cellContainer;
    public Label? m_recordAnalyticsText;
    public Image? m_recordAnalyticsBackground;
    public Button? m_doneButton;
    public Label? m_actionText;
    public SceneObject? m_buttonsGroup;
}

/// <summary>The row of one test.</summary>
public sealed class ABTestSelectionCell : Component
{
    public Template<ABTestOptionItem>? m_optionTemplate;
    public Label? m_testName;
    public SceneObject? m_optionRoot;
}

/// <summary>One group in a test's row.</summary>
public sealed class ABTestOptionItem : Component
{
    public Image? m_background;
    public Label? m_text;
}
