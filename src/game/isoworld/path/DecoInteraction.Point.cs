namespace Pomeli.Iso.DecoSystem;

public sealed partial class DecoInteraction
{
    /// <summary>A place for one character. A character holds at most one.</summary>
    public sealed class Point
    {
        public required string Id { get; init; }

        /// <summary>The animation that the occupant plays.</summary>
        public required string AnimTrigger { get; init; }

        public required int Direct { get; init; }
        public required Vector3 LocalPos { get; init; }
        public required Vector3 WorldPos { get; init; }

        /// <summary>The node that the occupant hangs from.</summary>
        public required Node Container { get; init; }

        public required int SortingOrder { get; init; }

        /// <summary>The occupant.</summary>
        public Character? Char
        {
            get;
            set
            {
                field?.HeldPoint = null;
                value?.HeldPoint?.Char = null;
                field = value;
                value?.HeldPoint = this;
            }
        }

        /// <summary>Where the occupant stood before, and goes back to.</summary>
        public Vector3 WorldStandingPos { get; set; }

        /// <returns>False, with nothing changed, when it is taken.</returns>
        public bool Interact(Character? character)
        {
            if (Char != null || character == null)
                return false;

            character.HeldPoint?.UnInteract();
            (Char, WorldStandingPos) = (character, character.Position);
            character.Position = WorldPos;
            character.SortingLayerOrder = SortingOrder;
            character.WorldDirect = Direct;
            character.HangFrom(Container);
            return true;
        }

        /// <returns>False when nobody was there.</returns>
        public bool UnInteract()
        {
            if (Char is not { } character)
                return false;

            character.Position = WorldStandingPos;
            character.HangFrom(null);
            Char = null;
            return true;
        }
    }
}
