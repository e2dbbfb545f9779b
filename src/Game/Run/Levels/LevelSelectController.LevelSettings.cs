namespace Vaulters.Run;

public sealed partial class LevelSelectController
{
    /// <summary>What the rest of the game knows about one level.</summary>
    public sealed class LevelSettings
    {
        public string sceneName = "";
        /// <summary>For the designers' tools; the game does not read it.</summary>
        public string editorSceneName = "";
        /// <summary>The level's identity in stored keys, so that levels can be reordered without losing progress.</summary>
        public int prefsID;
        public Sprite? sprite;
        /// <summary>In m/s²; negative is down.</summary>
        public float gravity = -9.81f;
        /// <summary>A light in "Main" that takes the default sun's place.</summary>
        public SceneObject? customLightObject;
        public Colour ambientColor = new(168 / 255f, 168 / 255f, 168 / 255f, 1);
        public Sky? skyboxMaterial;

        /// <summary>The vehicle cannot turn over until <see cref="freezeRotationDelay"/> seconds after the jump.</summary>
        public bool freezeRotationAtJump;
        public float freezeRotationDelay = 1;
        /// <summary>Scales the pitch that the vehicle is given when the freeze ends.</summary>
        public float rotateAfterFreezeFactor = 1;
        public bool useWideRotateAfterFreezeFactor;
        public float wideRotateAfterFreezeFactor;

        /// <summary>The finish distance, in units of <see cref="MetresPerProgressBar"/>.</summary>
        public float progressBarScale = 1;
        /// <summary>The share of the finish distance after which the camera may stop turning by itself.</summary>
        public float disableAutorotationCameraFactor = 0.33f;
        /// <summary>Scales the upward push after the jump.</summary>
        public float upBoostScaleFactor = 1;
        public FogSettings fogSettings = new();
        public bool enableCarLights;

        public int predefinedUpgradeLevel;
        public int predefinedEngineLevel;
        public int predefinedBoostLevel;

        public bool movingTarget;
        public bool useFovTargetCurve;
        public Curve fovTargetCurve = DefaultFovCurve;
        /// <summary>The name of the vehicle that this level must be played with; empty leaves the choice free.</summary>
        public string forcedHero = "";
        public SuperheroParameters? superHeroParameters;

        /// <summary>In the air the player steers the vehicle's angular velocity, not its torque.</summary>
        public bool useInputAngularVelocity;
        public float inputAngularVelocitySpeed = 0.033f;
        public float inputAngularVelocityLimit = 0.25f;
        /// <summary>The pitch, in degrees, that bounds that steering.</summary>
        public float inputMaxRot = 335;
        /// <summary>Scales the vehicle's flying boost and how long it lasts.</summary>
        public float boostMultiplierPerLevel = 1;

        public string GetSceneName => sceneName;
    }

    /// <summary>A level's linear fog; distances in metres.</summary>
    public sealed class FogSettings
    {
        public bool use;
        public Colour color = Colour.White;
        public float startFog = 1000;
        public float endFog = 2500;
    }

    /// <summary>A level's tuning of the flying hero.</summary>
    public sealed class SuperheroParameters
    {
        public float gravityMultiplier = 1;
        public float forceYMultiplier = 1;
        public float forceZMultiplier = 1;
        /// <summary>The hero is hard to fly from this many finished passes of the level list on.</summary>
        public int enableHardModeFromGameLoop = 1;
    }
}
