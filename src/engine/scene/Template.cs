namespace Snugfit.Engine;

/// <summary>Builds a new object under a parent and returns its main component. Run one with <see cref="Node.Instantiate"/>.</summary>
public delegate T Template<out T>(Node parent);
