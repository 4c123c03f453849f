/*
 * Attacks by walking the cell list once and giving each chosen cell a delay that depends on its
 * row or column, which makes separate casts look like a moving line. The direction is drawn once
 * per attack, the cells one by one. The hands are two parts that PoseParts sets at fixed offsets
 * from the body's centre, in step with its animation frame; LoadSprites must have filled jhands by
 * then.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>Sweeps the whole strip with falling pieces, row by row or column by column.</summary>
public sealed class MobFinalBossJester : MobFinalBoss
{
    private const float CellChance = 0.5f;
    private const float LastStageCellChance = 0.75f;

    /// <summary>The row or column at which a sweep starts. It moves towards the first.</summary>
    private const int SweepStart = 12;
    private const float SecondsPerLine = 0.65f;
    private const float EchoSeconds = 1;
    private const float FrameSeconds = 0.25f;

    private static readonly Vector3 handLOffset = new(-2.057f, 0, -0.563f);
    private static readonly Vector3 handROffset = new(1.35f, 0, -0.7f);

    /// <summary>The left hand idle and attacking, then the right.</summary>
    private SpriteStack[] jhands = [];

    public override void Setup()
    {
        base.Setup();
        myName = "Mad Jester";
        myDesc = "An overcharged Lumar dweller.\n" + HowToWin;
        bodyOffset = new Vector3(-1, -1.45f, 0.75f);
    }

    public override void LoadSprites()
    {
        if (artID == ArtID.None)
        {
            artID = ArtID.FinalBossJester;
            artDB.LoadStacks(artID, "Jester_Body", ["Idle", ""], [FrameSeconds]);
            // The order of these names is the order of the strips: PoseParts finds the left hand
            // at the strip's own index and the right hand two further on.
            artDB.LoadStacks(ArtID.FinalBossJesterHands, "JesterHands", ["IL", "AL", "IR", "AR"], [FrameSeconds]);
            jhands = artDB.spriteStacks[ArtID.FinalBossJesterHands];
            mobChunksB = SpriteChunk.Cut("Jester_Chunk");
        }
        spriteStacks = artDB.spriteStacks[artID];
    }

    public override void DoAbility(Mob mob)
    {
        bool byRows = Rand.boolean;
        foreach (Cell cell in pathManager.cellList)
        {
            if (!Rand.Bool(InLastStage ? LastStageCellChance : CellChance))
                continue;

            // Row 12 falls at once, row 11 after 0.65 seconds and row 0 after 7.8. Columns are
            // counted from m1, so the sweep keeps its timing wherever the strip begins. A line
            // beyond 12 would get a negative delay.
            float delay = SecondsPerLine * (SweepStart - (byRows ? cell.n : cell.m - pathManager.m1));
            spellDB.jesterFall.Cast(mob, delay, cell.centerX, cell.centerY);
            // The echo hits the same cell one second after the first piece.
            if (InLastStage)
                spellDB.jesterFall.Cast(mob, delay + EchoSeconds, cell.centerX, cell.centerY);
        }
    }

    protected override void MakeParts(Mob body) => (handL, handR) = (MakePart(), MakePart());

    protected override void PoseParts(Mob body, Vector3 centre)
    {
        int strip = body.abilityActive ? AttackStrip : IdleStrip;
        handL.SetPosition(centre + handLOffset);
        handR.SetPosition(centre + handROffset);
        handL.spriteRenderer.Sprite = jhands[strip].sprites[body.animationFrame];
        handR.spriteRenderer.Sprite = jhands[2 + strip].sprites[body.animationFrame];
    }

    /// <summary>
    /// This burst also runs one Update on each piece, right after its style has launched it.
    /// </summary>
    protected override void Burst(Mob body, Action<MobChunk> style) => MobChunk.CreateBossChunks2(body, style);
}
