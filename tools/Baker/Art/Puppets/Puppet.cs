/*
 * Reads one SVG file and makes sprite recipes from the lists in each view's attributes. For every
 * frame, the motion book gives the poses, Posed writes them into a copy of the view, and Sprite
 * frames the resulting Figure with a margin and a pivot. The loaded tree is never changed, so each
 * frame starts from the drawing as it stands in the file.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using LumarOrrivane.Baker.Art.Drawings;
using LumarOrrivane.Baker.Atlas;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>
/// An SVG file of views, each a group of jointed parts, that motions pose into strips of sprites.
/// content/characters/README.md describes the form.
/// </summary>
public sealed class Puppet(string file, MotionBook motions)
{
    private const float Margin = 1;

    private readonly XElement root = XElement.Load(file);

    public SpriteRecipe[] Sprites() =>
        [
            .. root.Elements()
                .SelectMany(view =>
                    Strips(view, "data-strips", "data-texels")
                        .Concat(Strips(view, "data-large-strips", "data-large-texels"))
                        .Concat(Stills(view))
                ),
        ];

    /// <summary>
    /// An entry such as "Walk 8 step sway" gives Walk_0 to Walk_7, with both motions played
    /// together. The motions may be left out, which repeats the drawn view.
    /// </summary>
    private IEnumerable<SpriteRecipe> Strips(XElement view, string list, string texels)
    {
        foreach (string[] strip in Entries(view, list))
        {
            if (strip is not [var name, var count, .. var names])
                throw new FormatException("A strip takes a name, a frame count and its motions.");
            int frames = int.Parse(count, CultureInfo.InvariantCulture);
            Figure[] figures =
            [
                .. Enumerable.Range(0, frames).Select(frame => Posed(view, motions.Poses(names, frame, frames))),
            ];

            // With data-steady on the root, all frames of a strip take the union of their boxes,
            // so size and pivot hold still from frame to frame. Without it, each frame is cut to
            // its own box.
            SKRect? shared = root.Attribute("data-steady") is null
                ? null
                : figures.Select(figure => figure.Bounds).Aggregate(SKRect.Union);
            foreach (var (frame, figure) in figures.Index())
                yield return Sprite($"{name}_{frame}", figure, shared ?? figure.Bounds, Texels(view, texels));
        }
    }

    /// <summary>Stills serve as icons too, so they are square.</summary>
    private IEnumerable<SpriteRecipe> Stills(XElement view)
    {
        foreach (string[] still in Entries(view, "data-stills"))
        {
            // Frame 0 of 1 falls on the first key of every track.
            var figure = Posed(view, motions.Poses(still[1..], 0, 1));
            var box = figure.Bounds;
            float side = Math.Max(box.Width, box.Height);
            // Inflate widens both sides, hence the halves: a box of 30 by 50 grows by 10 at the
            // left and right.
            box.Inflate((side - box.Width) / 2, (side - box.Height) / 2);
            yield return Sprite(still[0], figure, box, Texels(view, "data-still-texels"));
        }
    }

    private static IEnumerable<string[]> Entries(XElement view, string attribute) =>
        (view.Attribute(attribute)?.Value ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry => entry.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// The view's own attribute comes first, then the root's, then the default for the world.
    /// </summary>
    private float Texels(XElement view, string attribute) =>
        (view.Numbers(attribute, 1) ?? root.Numbers(attribute, 1))?[0] ?? SpriteRecipe.WorldTexels;

    private Figure Posed(XElement view, Dictionary<string, Pose> poses)
    {
        var copy = new XElement(view);
        // A view's own transform only lays it out beside the others, for the artist.
        copy.SetAttributeValue("transform", null);
        foreach (var part in copy.Descendants())
        {
            // The class must match the part's name as a whole. Every element of that class gets
            // the pose, and a pose whose part isn't in this view is ignored.
            if (part.Attribute("class") is not { } name || !poses.TryGetValue(name.Value, out var pose))
                continue;
            var joint = new Vector2(part.Numbers("data-joint", 2) ?? [0, 0]);
            // The pose stands before the part's own transform and so acts after it, which puts the
            // joint in the coordinates of the part's parent.
            part.SetAttributeValue(
                "transform",
                $"{pose.SvgTransform(joint)} {part.Attribute("transform")?.Value}".TrimEnd()
            );
            if (pose.Opacity is { } opacity)
                part.SetAttributeValue("opacity", opacity);
        }
        return new Figure(root.Elements(root.Name.Namespace + "defs"), copy);
    }

    private SpriteRecipe Sprite(string name, Figure figure, SKRect box, float texels)
    {
        box.Inflate(Margin, Margin);
        // The pivot is where the origin falls in the box, as a fraction from the left and from the
        // bottom. A box from -20 to 20 across and -50 to 10 down gives (0.5, 0.167).
        return new(name, box.Width, box.Height, Paint)
        {
            Origin = file,
            Pivot = new(-box.Left / box.Width, box.Bottom / box.Height),
            Texels = texels,
        };

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(-box.Left, -box.Top);
            figure.Draw(canvas);
        }
    }
}
