namespace Vaulters.World;

/// <summary>How a level object recognises what has touched it.</summary>
internal static class Touchers
{
    extension(Collider collider)
    {
        /// <summary>The vehicle that the collider is part of. A seated driver is.</summary>
        public RearWheelDrive? Vehicle => collider.GetInParents<RearWheelDrive>();

        /// <summary>Part of the driver, seated, flying or tumbling.</summary>
        public bool IsDriver =>
            collider.GetInParents<RagdollController>().Exists() || collider.GetInParents<RagdollSoundController>().Exists();

        /// <summary>Part of a vehicle whose driver, if it has one, has not left the seat.</summary>
        public bool IsMannedVehicle =>
            collider.Vehicle is { } vehicle && vehicle.ragdollController.OrNull() is not { ragdollEnabled: true };

        public bool IsDriverlessVehicle => collider.Vehicle is { } vehicle && !vehicle.ragdollController.Exists();

        /// <summary>Its own object carries the marker that wakes sleeping props.</summary>
        public bool WakesProps => collider.Get<AffectOnKinematicRigids>().Exists();

        /// <summary>The body of the nearest such marker at or above it.</summary>
        public Body? MarkedBody => collider.GetInParents<AffectOnKinematicRigids>()?.rigid;

        /// <summary>The body that breaks a prop which this collider enters: the vehicle's, else a marked one.</summary>
        public Body? Breaker => collider.Vehicle?.Rigid ?? collider.MarkedBody;

        public bool IsOnCarLayer => collider.Owner.Layer == RearWheelDrive.CarLayerValue;

        public bool IsOnLayer(string name) => name.Length > 0 && collider.Owner.Layer == Layers.Named(name);
    }
}
