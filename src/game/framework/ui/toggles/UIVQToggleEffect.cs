namespace Orvo.UI;

/// <summary>A <see cref="VQToggleEffect"/> of the UI.</summary>
public class UIVQToggleEffect : VQToggleEffect;
