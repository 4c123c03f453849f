/*
 * Registers the art of spells, enemy shots and characters under ArtID keys, one call for each set
 * of strips. A tag's position in its row matters, because other code picks strips by index. Each
 * LoadStacks row gives either a single time or exactly as many times as it has tags, so a tag
 * added to a row of the second sort needs a time as well.
 */
namespace LumarOrrivane.Hud.Art;

// Each row: the key, the name of the art, the tags of its strips, and their seconds per frame.
public sealed partial class ArtDB
{
    private void LoadSpells()
    {
        LoadStacks(ArtID.Daggers, "Dagger1", ["f", "b", "Explode"], [0.075f]);
        LoadStacks(ArtID.FlameLance, "FlameLance", ["mf", "mb", "ib", "if"], [0.15f]);
        LoadStacks(ArtID.OrbitingDisc, "ToxicDisc", ["m", "h"], [0.15f, 0.06f]);
        LoadStacks(ArtID.FrozenMace, "IceMace", ["a", "b"], [0.1f]);
        LoadStacks(ArtID.ReignOfLightning, "LSB", ["a", "b", "c", "d"], [0.075f]);
        LoadStacks(ArtID.VenomWeave, "VenomLash", ["A", "B"], [0.075f]);
        LoadStacks(ArtID.VolcanicSigil, "VolcanicSigil", ["i", "e"], [0.15f, 0.1f]);
        // Times pair with tags by position: mf and mb run at 0.15 seconds a frame, if and ib at
        // 0.1.
        LoadStacks(ArtID.VoltaicSword, "VoltaicSword", ["mf", "mb", "if", "ib"], [0.15f, 0.15f, 0.1f, 0.1f]);
        // The second tag brings its own underscore, unlike the tags in the LoadStacks rows.
        LoadStacksNoPrefix(ArtID.Brimstone, "Brimstone", ["", "_i"], [0.15f, 0.065f]);
        LoadStacks(ArtID.VenomBomb, "VenomBomb", ["mf", "mb", "if", "ib"], [0.15f, 0.15f, 0.1f, 0.1f]);
        LoadStacks(ArtID.IceShard1, "IceShard1", ["mf", "mb", "if", "ib"], [0.075f]);
        LoadStacks(ArtID.IceShard2, "IceShard2", ["mf", "mb", "if", "ib"], [0.075f]);
        LoadStacks(ArtID.WintersOrb, "WinterOrb", ["a", "m", "h", "e"], [0.075f]);
        LoadStacks(ArtID.FrostSigil, "FrostSigil", ["Base", "Explode"], [0.15f, 0.1f]);
        LoadStacks(ArtID.ShockWave, "ChainLightning", ["f", "b", "i"], [0.075f]);
        LoadStacks(ArtID.Firebombs, "FireGrenade", ["b", "f", "Impact"], [0.075f, 0.075f, 0.05f]);
        LoadStacksNoPrefix(ArtID.Torch, "Torch", [""], [0.075f]);
        LoadStacksNoPrefix(ArtID.YellowPokeFX, "PokeEffect", [""], [0.075f]);
        LoadStacksNoPrefix(ArtID.BigOrangeFX1, "BigOrange_mf_hands", [""], [0.075f]);
        LoadStacksNoPrefix(ArtID.BigOrangeFX2, "BigOrange_af_hands", [""], [0.075f]);
        LoadStacksNoPrefix(ArtID.IceBeam, "IceBeam", ["", "_i"], [0.075f]);
        LoadFumingSprite();
        LoadStacks(ArtID.OmegaBolt, "OmegaBolt", ["move", "hit", "extra"], [0.075f]);
        LoadStacks(ArtID.PoisonSentinel, "ToxicSentinel", ["mf", "mb", "af", "ab"], [0.1f]);
        LoadStacks(ArtID.FireSentinel, "FireSentinel", ["mf", "mb", "af", "ab"], [0.1f]);
        LoadStacks(ArtID.LightningSentinel, "LSent", ["mf", "mb", "af", "ab", "p"], [0.15f, 0.15f, 0.15f, 0.15f, 0.1f]);
        LoadStacks(ArtID.IceSentinel, "IceSent", ["mf", "mb", "af", "ab"], [0.1f, 0.1f, 0.15f, 0.15f]);
        LoadStacks(ArtID.FireArrow, "FireArrow", ["f", "b", "hf", "hb"], [0.075f, 0.075f, 0.1f, 0.1f], firstFrame: 1);
        // Uses the same art name and tags as OrbitingDisc but its own time and first frame, so a
        // change to that art reaches both keys.
        LoadStacks(ArtID.ToxicDisc, "ToxicDisc", ["m", "h"], [0.075f], firstFrame: 1);
        LoadStacks(ArtID.StaticDisc, "VoltaicDisc", ["m", "i"], [0.075f]);
        LoadStacks(ArtID.ToxicCloud, "ToxicCloud", ["mf", "mb", "r"], [0.15f, 0.15f, 0.075f]);
    }

    /// <summary>
    /// Rows for shots that burst in place put the impact second, as in m, h, to suit ImpactStrip =
    /// 1 in MobShot. Rows for shots that end in a puff put it third, as in f, b, i, to suit
    /// PuffStrip = 2 in StraightShot.
    /// </summary>
    private void LoadShots()
    {
        LoadStacks(ArtID.TriBallShot, "TriBallShot", ["f", "b", "i"], [0.075f]);
        LoadStacks(ArtID.ElectroShot, "ElectroBall", ["mb", "mf", "i"], [0.075f]);
        LoadStacks(ArtID.CubeShot, "PurpleShot", ["mf", "mb", "i"], [0.075f]);
        // There is only strip 0 here, so a shot with this art has nothing to show for StartImpact
        // or for the puff of StraightShot.
        LoadStacks(ArtID.WintersCoil, "WintersCoil", ["b"], [0.075f]);
        // Two strips are enough, since MTriangleShot ends a blade with a sound and no burst.
        LoadStacks(ArtID.TriangleShot, "TriangleShot", ["f", "b"], [0.075f], firstFrame: 1);
        // The second time also sets when the trap hurts: at 0.1 seconds a frame, harmful frame 3
        // comes about 0.3 seconds into the burst. The strip must reach frame 5, or MVoidTrap makes
        // no crater.
        LoadStacks(ArtID.VoidTrap, "VoidBall", ["m", "h"], [0.15f, 0.1f]);
        LoadStacks(ArtID.ClusterShot, "ClusterShot", ["m", "i"], [0.15f, 0.1f]);
        // The key and the art name need not agree; code asks by the key, and the name only finds
        // the sprites.
        LoadStacks(ArtID.EyeShot, "CrystalShot", ["m", "i"], [0.15f, 0.1f]);
        LoadStacks(ArtID.EmberShot, "EmberShot", ["m", "i"], [0.15f, 0.1f]);
        LoadStacks(ArtID.GrenadeShot, "FireBall", ["m", "h"], [0.15f, 0.1f]);
        LoadStacks(ArtID.GroundPetal, "GroundPetal", ["f", "b"], [0.15f]);
        LoadStacks(ArtID.EyeFall, "Eyefall", ["1", "1h"], [0.15f]);
        LoadStacks(ArtID.JesterFall, "JesterFall", ["M", "I"], [0.15f, 0.1f]);
        LoadStacksNoPrefix(ArtID.GroundSwirl, "GroundSwirl", [""], [0.075f]);
    }

    /// <summary>
    /// LoadCharacterStacks takes no tags or times, so its characters share the layout that it sets.
    /// The characters loaded through LoadStacks state their own strips and pace.
    /// </summary>
    private void LoadCharacters()
    {
        LoadCharacterStacks(ArtID.Wizard1, "Wizard1");
        LoadCharacterStacks(ArtID.Wizard2, "Wizard2");
        LoadCharacterStacks(ArtID.Wizard3, "Wizard3");
        LoadCharacterStacks(ArtID.Wizard4, "Wizard4");
        LoadCharacterStacks(ArtID.Wizard5, "Wizard5");
        LoadCharacterStacks(ArtID.Wizard6, "Wizard6");
        LoadCharacterStacks(ArtID.MobLostViking, "LostViking");
        LoadCharacterStacks(ArtID.MobTriBall, "TriBall");
        LoadCharacterStacks(ArtID.MobBigOrange, "BigOrange");
        LoadCharacterStacks(ArtID.MobBlueSwirl, "BlueSwirl");
        LoadCharacterStacks(ArtID.MobCubeSoldier, "CubeSoldier");
        LoadCharacterStacks(ArtID.MobElectroMage, "ElectroMage");
        LoadCharacterStacks(ArtID.MobYellowPoker, "YellowPoker");
        LoadCharacterStacks(ArtID.MobGreenSweeper, "GreenSweeper");
        LoadCharacterStacks(ArtID.MobButterflyGirl, "ButterflySwordgirl");
        LoadCharacterStacks(ArtID.MobFireFatso, "FireFatso");
        LoadCharacterStacks(ArtID.MobBlueWitch, "BlueWitch");
        LoadCharacterStacks(ArtID.MobVoidTrapper, "VoidTrapper");
        LoadCharacterStacks(ArtID.MobCrystalEye, "CrystalEye");
        // A fifth strip, focus, follows the usual four, so the indexes of those four stay the same
        // as in the four-strip rows.
        LoadStacks(ArtID.MobEmberKnight, "EmberKnight", ["mf", "mb", "af", "ab", "focus"], [0.1f]);
        LoadStacks(ArtID.MobEmberMage, "EmberMage", ["mf", "mb", "af", "ab", "focus"], [0.1f]);
        LoadCharacterStacks(ArtID.MobLumarGlitch, "Glitch");
        LoadCharacterStacks(ArtID.MobFlameLobber, "FlameLobber");
        LoadStacks(ArtID.MobExploder, "Exploder", ["mf", "mb", "af", "ab"], [0.1f, 0.1f, 0.15f, 0.15f]);
        // The art name is a lookup string, so respelling it here without renaming the art would
        // lose the strips.
        LoadStacks(ArtID.MobFlowerMonster, "FlowerMoster", ["mf", "mb", "af", "ab"], [0.15f]);
        LoadStacks(ArtID.MobDemonBoxer, "DemonBoxer", ["mf", "mb", "af", "ab"], [0.15f, 0.15f, 0.12f, 0.12f]);
        // The last two strips run twice as fast as the first two, at 0.075 seconds a frame against
        // 0.15.
        LoadStacks(ArtID.FlamingSprite, "Firefly", ["mf", "mb", "af", "ab"], [0.15f, 0.15f, 0.075f, 0.075f]);
        LoadStacks(ArtID.JoltingSprite, "JoltingSprite", ["mf", "mb", "af", "ab"], [0.15f, 0.15f, 0.12f, 0.12f]);
    }
}
