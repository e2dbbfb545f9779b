using Utils.Socials;

namespace Vaulters.Economy;

public sealed partial class NewCarCounterManager
{
    /// <summary>One vehicle of the catalogue.</summary>
    public sealed class CarSettings
    {
        private const float LeastBoostPerk = 1.01f;

        /// <summary>The vehicle's identity, and the name of its resource under "Cars/".</summary>
        public string name = "";

        /// <summary>The key of its title; empty gives a numbered one.</summary>
        public string displayNameKey = "";

        public Sprite? sprite;

        /// <summary>Multiplies the boost in flight.</summary>
        public float speedMultiplier = 1;

        /// <summary>Kilograms.</summary>
        public float weight = 1000;

        /// <summary>When above 1, the body's real mass, while the garage goes on showing <see cref="weight"/>.</summary>
        public float weightCustomForGame = -1;

        public bool itsWideVehicle;
        public bool itsRareVehicle;
        public bool addMoreCoins;
        public float addMoreBoostFactor = 1;
        public SocialTypeEnum socialType = SocialTypeEnum.NONE;
        public bool socialAsRare = true;
        public bool socialUsingRareObjects;

        public bool ItsSocial => socialType != SocialTypeEnum.NONE;

        /// <summary>A rare vehicle never comes with time, and takes more videos.</summary>
        public bool ItsRare => (socialAsRare && ItsSocial) || itsRareVehicle;

        public bool CanAddMoreBoost => addMoreBoostFactor > LeastBoostPerk;
    }
}
