namespace Pomeli.Iso.DecoSystem;

/// <summary>A place on a deco for a character: what they do there, which way they face, and its offset from the deco.</summary>
public sealed record DecoInteractParam(string AnimTrigger, int Direct, Vector3 LocalPos);
