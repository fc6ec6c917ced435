namespace CVGameplay;

/// <summary>Marks the place of an ad's icon. It does nothing at run time.</summary>
public class AndroidAdIcon : BaseBehaviour;
