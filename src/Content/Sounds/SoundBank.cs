/*
 * Maps clip types to recipes and turns the recipes into sounds. RecipeOf is the one table: For
 * looks a clip up there and makes a shared sound under the clip's name, and All does so for every
 * member of the enum, in ascending order of value. A member without an arm in the table therefore
 * makes All throw, not just its own lookup, so a new clip type and its recipe must be added
 * together. Demolition has no clip type and goes straight from its recipe to a sound.
 */
using static Vaulters.World.SfxManager;

namespace Vaulters.Content.Sounds;

/// <summary>The sound of each <see cref="ClipType"/>, and those that the scenes play by themselves.</summary>
public static class SoundBank
{
    /// <summary>Every sound, in the order of the clip types.</summary>
    public static Sound[] All => [.. Enum.GetValues<ClipType>().Select(For)];

    /// <summary>A level's target coming down.</summary>
    public static Sound Demolition => CrashSounds.Demolition.ToSharedSound(nameof(Demolition));

    /// <summary>
    /// The name handed on is that of the enum member, so ClipType.rain becomes "rain", and renaming
    /// a member renames its sound. The recipe is looked up first, so a value outside the table
    /// throws before a sound is asked for.
    /// </summary>
    public static Sound For(ClipType clip) => RecipeOf(clip).ToSharedSound(clip.ToString());

    /// <summary>
    /// Clips that are variants of one sound share a method and differ in their figures: carHit3 has
    /// the lowest thump and panel, and so is the heaviest of the three. The gears are matched as a
    /// range, which relies on gear1 to gear6 standing in unbroken order in the enum: gear3 lies two
    /// after gear1, and 2 + 1 passes gear 3. A clip slipped in between them would be taken for a
    /// gear and shift the numbers after it.
    /// </summary>
    public static Recipe RecipeOf(ClipType clip) => clip switch
    {
        ClipType.buttonDown => InterfaceSounds.Button,
        ClipType.buttonInactive => InterfaceSounds.Refusal,
        ClipType.buttonSlide => InterfaceSounds.Slide,
        ClipType.pointsShow => InterfaceSounds.PointsShow,
        ClipType.pointsHide => InterfaceSounds.PointsHide,
        ClipType.resultPageShow => InterfaceSounds.ResultPage,
        ClipType.resultPageTick => InterfaceSounds.Tick(Notes.E5),
        ClipType.resultPageTick2 => InterfaceSounds.Tick(Notes.D5),
        ClipType.upgrade => InterfaceSounds.Upgrade,
        ClipType.flag => InterfaceSounds.Flag,
        ClipType.pickupCoin => InterfaceSounds.Coin,
        ClipType.pickupCoinShort => InterfaceSounds.ShortCoin,
        ClipType.crashCoins => InterfaceSounds.CoinSpill,
        ClipType.blender => InterfaceSounds.Blender,

        ClipType.engineStart => VehicleSounds.Ignition,
        ClipType.engineLoop => VehicleSounds.Engine,
        ClipType.engineLoopMedium => VehicleSounds.RevvingEngine,
        ClipType.bikeEngineLoop => VehicleSounds.BikeEngine,
        ClipType.engineElectricLoop => VehicleSounds.ElectricMotor,
        ClipType.enginePlaneLoop => VehicleSounds.Propeller,
        ClipType.skateboardLoop => VehicleSounds.Skateboard,
        ClipType.skidmarksLoop => VehicleSounds.Skid,
        ClipType.truckSirens => VehicleSounds.Siren,
        >= ClipType.gear1 and <= ClipType.gear6 => VehicleSounds.GearChange(clip - ClipType.gear1 + 1),

        ClipType.boostStart => AirSounds.BoostIgnition,
        ClipType.boostStartElm => AirSounds.Fling,
        ClipType.boostLoop => AirSounds.Jet,
        ClipType.flyLoop => AirSounds.Wind,
        ClipType.flyLoopElm => AirSounds.Flutter,
        ClipType.rain => AirSounds.Rain,
        ClipType.thunderShort => AirSounds.NearThunder,
        ClipType.thunderLong => AirSounds.FarThunder,

        ClipType.carHit1 => CrashSounds.CarCrash(thump: 58, panel: 190),
        ClipType.carHit2 => CrashSounds.CarCrash(thump: 70, panel: 265),
        ClipType.carHit3 => CrashSounds.CarCrash(thump: 48, panel: 145),
        ClipType.carHitHorn => CrashSounds.HornCrash,
        ClipType.hitmetal => CrashSounds.Clang,
        ClipType.szlabanCrack => CrashSounds.BarrierSnap,
        ClipType.spikesHit => CrashSounds.Spikes,
        ClipType.waterSplash => CrashSounds.Splash,
        ClipType.glassBreak1 => CrashSounds.GlassBreak(pane: 1500, shards: 30),
        ClipType.glassBreak2 => CrashSounds.GlassBreak(pane: 1900, shards: 18),
        ClipType.glassBreak3 => CrashSounds.GlassBreak(pane: 1150, shards: 46),
        ClipType.woodBreak1 => CrashSounds.WoodBreak(plank: 210),
        ClipType.woodBreak2 => CrashSounds.WoodBreak(plank: 290),
        ClipType.shredderLoop => CrashSounds.Shredder,
        ClipType.shredderHit1 => CrashSounds.Shredding(bites: 22),
        ClipType.shredderHit2 => CrashSounds.Shredding(bites: 16),
        ClipType.shredderHit3 => CrashSounds.Shredding(bites: 30),

        ClipType.ragdollHit1 => DriverSounds.Tumble(thump: 92, helmet: 520),
        ClipType.ragdollHit2 => DriverSounds.Tumble(thump: 110, helmet: 690),
        ClipType.ragdollHit3 => DriverSounds.Tumble(thump: 78, helmet: 410),
        ClipType.ragdollHit4 => CrashSounds.Slam(thump: 62, bounceAfter: 0.16f),
        ClipType.ragdollHit5 => CrashSounds.Slam(thump: 74, bounceAfter: 0.11f),
        ClipType.ragdollHit6 => CrashSounds.Slam(thump: 54, bounceAfter: 0.21f),
        ClipType.ragdollHit7 => CrashSounds.Slam(thump: 84, bounceAfter: 0.14f),
        ClipType.ragdollHitUgh => DriverSounds.Grunt,
        ClipType.pizzaSay => DriverSounds.PizzaCall,
        _ => throw new ArgumentOutOfRangeException(nameof(clip), clip, "There is no recipe for this clip."),
    };
}
