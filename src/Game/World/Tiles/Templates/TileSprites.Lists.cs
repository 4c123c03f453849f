/*
 * Builds the sprite arrays that the tile kinds draw from. List joins a name to each word of a
 * shape, so a word's place in the shape is the sprite's index in the array. The kinds read fixed
 * indices and slices, and some branch on the length, so adding, dropping or moving a word changes
 * what they show. A field and the shape it uses must therefore be changed together with the kinds
 * that read them.
 */
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.World.Tiles.Templates;

// A list is a name followed by each ending of a shape. The kinds pick by index, and some go by the list's length.
public sealed partial class TileSprites
{
    /// <summary>
    /// The same order as that in which TileBuilder.Box adds its faces, so these three can fill a
    /// box's renderers directly.
    /// </summary>
    private const string Cube = "Left Right Top";
    /// <summary>
    /// Begins like Cube, so a kind that takes only the first three sprites can use either shape.
    /// </summary>
    private const string RareTop = "Left Right Top TopRare";
    private const string AltSides = "Left Right Top Left2 Right2";
    private const string Varied = "Left Left2 Right Right2 Top Top2 TopRare";
    /// <summary>
    /// TileHex takes a length of exactly six to mean that there is no riser, and uses Step for the
    /// risers too.
    /// </summary>
    private const string Hex = "Front Left Step Right Band Top";
    /// <summary>
    /// Step comes twice, which puts Riser at index 7, where TileHex looks for it. TileHex does not
    /// read index 6.
    /// </summary>
    private const string SteppedHex = "Front Left Step Right Band Top Step Riser";
    /// <summary>
    /// Each alternate lies three places after its usual sprite, so TileCrystalTower swaps both
    /// walls by starting its slice at 3 instead of 0.
    /// </summary>
    private const string CrystalTower = "Left Right Top Left2 Right2 Top2";
    /// <summary>
    /// Here each alternate directly follows its usual sprite, as TileEmberTower.EitherFixed needs,
    /// and the hovering cube takes indices 7 to 9.
    /// </summary>
    private const string EmberTower = "Left Left2 Right Right2 Top Top2 TopRare CubeLeft CubeRight CubeTop";
    /// <summary>
    /// RareTop has four words as well, so a length of four alone does not show that index 3 is a
    /// wall.
    /// </summary>
    private const string AltWall = "Left Right Top Right2";
    /// <summary>
    /// Halo comes before Tip because later cards are drawn over earlier ones in the same place.
    /// </summary>
    private const string Pyramid = "Plinth Body Glow Halo Tip";
    private const string TrimmedPyramid = "Plinth Body Glow Halo Tip Trim";
    private const string Obelisk = "Plinth Body Flame";
    private const string TwoParts = "Body Top";
    private const string ThreeParts = "Base Body Top";
    private const string Crate = "Left Left2 Right Right2 Top Top2";
    /// <summary>
    /// The third left picture moves Right from index 2 to 3 and Top from 4 to 5, so indices that
    /// suit Crate do not fit here.
    /// </summary>
    private const string PaintedCrate = "Left Left2 Left3 Right Right2 Top Top2";
    /// <summary>
    /// Five words, as many as the unnamed layers that StationTemplates.Chest adds first.
    /// </summary>
    private const string Chest = "Shadow Body Lid Lock Shine";
    private const string Shrine = "_0 _1 _2 _3 _4";

    public readonly Sprite?[] chest1 = List("Chest1", Chest);
    public readonly Sprite?[] chest2 = List("Chest2", Chest);
    public readonly Sprite?[] shrine1 = List("Shrine1", Shrine);
    public readonly Sprite?[] shrine2 = List("Shrine2", Shrine);
    public readonly Sprite?[] shrine3 = List("Shrine3", Shrine);

    public readonly Sprite?[] crystalGround1 = List("CrystalGround1", RareTop);
    public readonly Sprite?[] crystalGround3 = List("CrystalGround3", RareTop);
    public readonly Sprite?[] crystalGround2 = List("CrystalGround2", Cube);
    public readonly Sprite?[] crystalGround4 = List("CrystalGround4", Cube);
    public readonly Sprite?[] crystalHex1 = List("CrystalHex1", Hex);
    public readonly Sprite?[] crystalHex2 = List("CrystalHex2", Hex);
    public readonly Sprite?[] crystalHex3 = List("CrystalHex3", SteppedHex);
    public readonly Sprite?[] crystalTower1 = List("CrystalTower1", CrystalTower);
    /// <summary>
    /// TileCrystalTower compares against this very array by reference to rule out Top2, so a copy
    /// with the same sprites would not be recognised.
    /// </summary>
    public readonly Sprite?[] crystalTower2 = List("CrystalTower2", CrystalTower);
    public readonly Sprite?[] crystalPyramid1 = List("CrystalPyramid1", Pyramid);
    public readonly Sprite?[] crystalPyramid2 = List("CrystalPyramid2", TrimmedPyramid);
    public readonly Sprite?[] crystalVase1 = List("CrystalVase1", TwoParts);
    public readonly Sprite?[] crystalVase2 = List("CrystalVase2", TwoParts);
    public readonly Sprite?[] crystalEgg = List("CrystalEgg", ThreeParts);
    public readonly Sprite?[] crystalBox = List("CrystalBox", Cube);

    public readonly Sprite?[] emberGround1 = List("EmberGround1", AltSides);
    public readonly Sprite?[] emberGround2 = List("EmberGround2", Cube);
    public readonly Sprite?[] emberGround3 = List("EmberGround3", Cube);
    public readonly Sprite?[] emberGround4 = List("EmberGround4", RareTop);
    public readonly Sprite?[] emberHex1 = List("EmberHex1", Hex);
    public readonly Sprite?[] emberHex3 = List("EmberHex3", Hex);
    public readonly Sprite?[] emberHex2 = List("EmberHex2", SteppedHex);
    public readonly Sprite?[] emberTower1 = List("EmberTower1", EmberTower);
    public readonly Sprite?[] emberTower2 = List("EmberTower2", EmberTower);
    public readonly Sprite?[] emberPyramid1 = List("EmberPyramid1", Obelisk);
    public readonly Sprite?[] emberPyramid2 = List("EmberPyramid2", Obelisk);
    public readonly Sprite?[] emberTree = List("EmberTree", ThreeParts);
    public readonly Sprite?[] emberBox = List("EmberBox", Crate);

    public readonly Sprite?[] mysticGround1 = List("MysticGround1", Varied);
    public readonly Sprite?[] mysticGround4 = List("MysticGround4", Varied);
    public readonly Sprite?[] mysticGround2 = List("MysticGround2", Cube);
    public readonly Sprite?[] mysticGround3 = List("MysticGround3", Cube);
    public readonly Sprite?[] mysticHex1 = List("MysticHex1", SteppedHex);
    public readonly Sprite?[] mysticHex2 = List("MysticHex2", SteppedHex);
    public readonly Sprite?[] mysticTower1 = List("MysticTower1", AltWall);
    /// <summary>
    /// Unlike mysticTower1 with its four sprites, this has ten, with alternates side by side, so
    /// the two cannot be read by the same indices.
    /// </summary>
    public readonly Sprite?[] mysticTower2 = List("MysticTower2", EmberTower);
    public readonly Sprite?[] mysticFloatingPyramid = List("MysticFloatingPyramid", Pyramid);

    public readonly Sprite?[] lifeGround1 = List("LifeGround1", RareTop);
    public readonly Sprite?[] lifeGround2 = List("LifeGround2", RareTop);
    public readonly Sprite?[] lifeGround3 = List("LifeGround3", Cube);
    public readonly Sprite?[] lifeGround4 = List("LifeGround4", Cube);
    public readonly Sprite?[] lifeGround5 = List("LifeGround5", Cube);
    public readonly Sprite?[] lifeGround6 = List("LifeGround6", Cube);
    public readonly Sprite?[] lifeHex1 = List("LifeHex1", Hex);
    public readonly Sprite?[] lifeHex2 = List("LifeHex2", Hex);
    public readonly Sprite?[] lifeTower1 = List("LifeTower1", AltWall);
    public readonly Sprite?[] lifeTower2 = List("LifeTower2", Cube);
    public readonly Sprite?[] lifePyramid1 = List("LifePyramid1", TrimmedPyramid);
    public readonly Sprite?[] lifeColoredBox = List("LifeColoredBox", PaintedCrate);

    /// <summary>
    /// CrystalBox with the shape Cube gives CrystalBoxLeft, CrystalBoxRight and CrystalBoxTop.
    /// Nothing is put between name and ending, which is why the endings of Shrine bring their own
    /// underscore. Words must be parted by single spaces: a double one would yield an empty ending
    /// and shift the later indices.
    /// </summary>
    private static Sprite?[] List(string name, string shape) =>
        [.. shape.Split(' ').Select(ending => Sprite.Named(name + ending))];
}
