/*
 * Builds the boss from a body and five separate sprites, and attacks by casting eyeFall.
 * LoadSprites fills the sprite fields that PoseParts draws from, and MakeParts creates the parts
 * that PoseParts places, so both must have run before the first pose. DoAbility picks one of two
 * patterns at even odds: a timed volley, or DropRing. The last stage raises the crystals from 8 to
 * 12 and adds a second ring.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>Drops crystals: a volley that hunts the wizard, or a ring around him.</summary>
public sealed class MobFinalBossEye : MobFinalBoss
{
    private const int Crystals = 8;
    private const int LastStageCrystals = 12;
    private const float VolleyGapSeconds = 0.4f;
    private const float RingRadius = 2;
    private const float RingSeconds = 0.5f;
    private const int PartFrames = 6;
    private const float CrownSeconds = 3.5f;

    /// <summary>What a crystal shatters into.</summary>
    public static SpriteChunk[] chunksEye1 = [];

    private Sprite? handL1,
        handL2,
        handR1,
        handR2,
        eye1Sprite,
        eye2Sprite;
    private Sprite?[] crownSprites = [],
        eyeLaunch1 = [],
        eyeLaunch2 = [];
    private SpellObject crown = null!,
        eyeL = null!,
        eyeR = null!;

    public override void Setup()
    {
        base.Setup();
        myName = "Lumar Eye";
        myDesc = "A monstrous floating eye imbued with Lumar Magic.\n" + HowToWin;
    }

    public override void LoadSprites()
    {
        // An artID other than None means the pictures are already loaded, so a later call only
        // looks up the stacks.
        if (artID == ArtID.None)
        {
            artID = ArtID.FinalBossEye;
            artDB.LoadStacks(artID, "EyeBoss", ["blue", "redAttack"], [0.15f]);
            (mobChunksB, chunksEye1) = (SpriteChunk.Cut("EyeBoss_blue_0"), SpriteChunk.Cut("Eye1Chunk"));
            (eye1Sprite, eye2Sprite) = (Sprite.Named("Eye1"), Sprite.Named("Eye2"));
            (handL1, handL2) = (Sprite.Named("Hands_2"), Sprite.Named("Hands_3"));
            (handR1, handR2) = (Sprite.Named("Hands_0"), Sprite.Named("Hands_1"));
            (crownSprites, eyeLaunch1, eyeLaunch2) = (Frames("Crown"), Frames("EyeLaunch"), Frames("EyeLaunch2"));
        }
        spriteStacks = artDB.spriteStacks[artID];
    }

    public override void DoAbility(Mob mob)
    {
        int crystals = InLastStage ? LastStageCrystals : Crystals;
        if (Rand.boolean)
        {
            // Casts are 0.4 seconds apart: the first at 0, the eighth at 2.8, and in the last
            // stage the twelfth at 4.4.
            for (int i = 0; i < crystals; i++)
                spellDB.eyeFall.Cast(mob, VolleyGapSeconds * i, 0, 0, track: true);
            return;
        }

        DropRing(mob, crystals, delay: 0);
        if (InLastStage)
            DropRing(mob, crystals, RingSeconds);
    }

    protected override void MakeParts(Mob body)
    {
        (crown, handL, handR, eyeL, eyeR) = (MakePart(), MakePart(), MakePart(), MakePart(), MakePart());

        // The hands rest on the ledge, and do not bob.
        handL.Place(body.x - 0.8f, body.y + 0.25f, 0.3f);
        handR.Place(body.x + 0.8f, body.y + 0.25f, 0.3f);
    }

    protected override void PoseParts(Mob body, Vector3 centre)
    {
        bool rising = Cycle(body, BobSeconds) < 0.5f;
        handL.spriteRenderer.Sprite = rising ? handL1 : handL2;
        handR.spriteRenderer.Sprite = rising ? handR1 : handR2;

        crown.Place(body.x, body.y + DrawnBehind, body.z + 1.75f + BobHeight * Bob(body, CrownSeconds));
        // Half a cycle gives frame 3. The remainder turns an index of 6 back to 0, should the
        // cycle reach exactly 1.
        crown.spriteRenderer.Sprite = crownSprites[(int)(PartFrames * Cycle(body, CrownSeconds)) % PartFrames];

        // The two eyes bob at unlike rates, 2.25 and 2.72, and so drift in and out of step.
        eyeL.Place(body.x - 1.02f, body.y + 1.5f, body.z + 1.5f + 0.2f * Bob(body, 2.25f));
        eyeR.Place(body.x + 1.02f, body.y + 1, body.z + 1.5f + 0.18f * Bob(body, 2.72f));
        // The launch strips hold six frames and the index is not wrapped here, so the body's
        // attack frame must stay within 0 to 5.
        eyeL.spriteRenderer.Sprite = body.abilityActive ? eyeLaunch1[body.animationFrame] : eye1Sprite;
        eyeR.spriteRenderer.Sprite = body.abilityActive ? eyeLaunch2[body.animationFrame] : eye2Sprite;
    }

    protected override void Burst(Mob body, Action<MobChunk> style) => MobChunk.CreateBossChunks(body, style);

    private static Sprite?[] Frames(string strip) =>
        [.. Enumerable.Range(0, PartFrames).Select(i => Sprite.Named($"{strip}_{i}"))];

    private void DropRing(Mob body, int crystals, float delay)
    {
        var wizard = new Vector2(wizardStatusManager.x, wizardStatusManager.y);
        float start = Rand.angle;
        for (int i = 0; i < crystals; i++)
        {
            // Equal steps from one random start: 45 degrees apart for 8 crystals, 30 for 12.
            Vector2 point = wizard + Rand.Vector(start + 360f * i / crystals) * RingRadius;
            // Each crystal draws its own delay, so a ring lands in no set order. The first ring
            // starts within 0.5 seconds, and the second between 0.5 and 1.
            spellDB.eyeFall.Cast(body, delay + Rand.Range(RingSeconds), point.X, point.Y, track: false);
        }
    }
}
