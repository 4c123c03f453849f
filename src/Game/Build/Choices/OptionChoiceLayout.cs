using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Build.Choices;

/// <summary>The choice window, its card, and where the cards come to rest.</summary>
public static class OptionChoiceLayout
{
    /// <summary>Below the theme's least: gear with nested mods must fit its card in the wordiest language.</summary>
    private const float SmallestCardText = 24;

    private const int MostCards = 5;

    // Upright, two rows of cards must fit between the title and Reroll, and leave the gold in view.
    private const float TwoRowScale = 5f / 6;
    private const float TwoRowLift = 215;

    private static readonly Vector2 CardSize = new(612, 830);

    /// <summary>The resting places on an upright screen, by the number of cards.</summary>
    private static readonly Vector2[][] PortraitPlaces =
    [
        [new(0, 300)],
        [new(-316, 300), new(316, 300)],
        [new(-316, 300), new(316, 300), new(0, -550)],
        [new(-316, 300), new(316, 300), new(-316, -550), new(316, -550)],
        [new(-632, 300), new(0, 300), new(632, 300), new(-316, -550), new(316, -550)],
    ];

    public static UiRect Build(B b)
    {
        var reroll = Theme.Button("Reroll").OnOneLine().Sized(520, 128).With(out TapCatcher catcher);
        catcher.onTap = () => b.j.optionChoiceManager.AttemptReroll();
        b.optionChoiceRerollText = reroll.Label;
        return Ui.Layer(
                "OptionChoice",
                Ui.Layer(
                        "Window",
                        Theme
                            .Display()
                            .Unwrapped()
                            .Into(out b.optionChoiceTitle)
                            .Holding(Theme.Divider(1100).At(Anchor.Bottom, y: -52)),
                        reroll.IntoRect(out b.optionChoiceMagicDice),
                        Ui.Box(
                                "Back",
                                new(128),
                                Theme
                                    .IconButton("Close", Sprite.Named("UiCross"), 128, ButtonKind.Danger)
                                    .With(out BackButtonTrigger _)
                                    .IntoRect(out b.optionChoiceX),
                                Theme.HudText(size: TypeSize.Title).Inactive().Into(out b.optionChoiceControllerBack)
                            )
                            .At(1015, 635)
                            .IntoRect(out b.optionBackContainer)
                    )
                    .Inactive()
                    .IntoRect(out b.optionChoiceUI),
                Ui.Box("Cards", Vector2.Zero).IntoRect(out b.optionChoiceTransform)
            )
            .IntoRect(out b.masterOptionChoice);
    }

    /// <summary>Lays the window out for the way the screen is held, and deals any open cards again.</summary>
    public static void Orient(B b)
    {
        if (Compatibility.portrait)
        {
            b.optionChoiceTitle.WithFontSize(175).Sized(1900, 160).At(0, 1250);
            // Below the cards, since the trinkets lie above the title.
            b.optionChoiceMagicDice.At(0, -1062);
        }
        else
        {
            b.optionChoiceTitle.WithFontSize(128).Sized(1500, 160).At(0, 716);
            b.optionChoiceMagicDice.At(-1015, 635);
        }

        if (b.j?.optionChoiceManager is not { isOptionsOpen: true } choice)
            return;
        choice.SetBackButton(b.j.hudManager.uiWindows.LastOrDefault() == choice);
        Deal(b, choice.optionWindows);
    }

    /// <summary>Sizes the cards for their number and sends each to its place.</summary>
    public static void Deal(B b, List<OptionChoiceWindow> cards)
    {
        int count = cards.Count;
        bool twoRows = Compatibility.portrait && count > 2;
        b.optionChoiceTransform.Scaled(twoRows ? TwoRowScale : 1).At(0, twoRows ? TwoRowLift : 0);
        for (int index = 0; index < count; index++)
        {
            var card = cards[index];
            var place = Compatibility.portrait ? PortraitPlaces[count - 1][index] : LandscapePlace(index, count);
            card._transform.LocalScale = new(ScaleOf(count));
            card.BeginEntering(place.X, place.Y);
        }
    }

    public static OptionChoiceWindow Card()
    {
        var card = new OptionChoiceWindow();
        var face = Theme.Card(
            "Face",
            CardSize,
            Emblem(card).At(Anchor.Top, y: -28),
            Theme.Heading().WithFontSize(56).Sized(510, 76).At(Anchor.Top, y: -222).Into(out card.title),
            Theme.Caption().Unwrapped().Sized(510, 50).At(Anchor.Top, y: -288).Into(out card.subText),
            Theme.Rule(480).At(Anchor.Top, y: -336),
            // A little smaller than its box, to keep full lines off the frame.
            Theme
                .Body()
                .WithFontSize(44)
                .Do(text => text.MinFontSize = SmallestCardText)
                .At(Anchor.Top, y: -342)
                .Scaled(0.93f)
                .Into(out card.mainText),
            Theme
                .Pill("Cost", new(420, 84), Theme.HudText(size: 52).Fill(new Edges(24, 6)).Into(out card.costText))
                .At(Anchor.Bottom, y: 30),
            Theme.Highlight(Palette.Focus).Into(out card.highlight)
        );
        return Ui.Box(
                "Card",
                Vector2.Zero,
                Ui.Box("Body", CardSize, face.Into(out card.backing)).IntoRect(out card.backingTransform)
            )
            .With(out card.group)
            .IntoRect(out card._transform)
            .Add(card);
    }

    /// <summary>The option's icon; for gear, with its level and its spells around it.</summary>
    private static Image Emblem(OptionChoiceWindow card) =>
        Theme.Medallion(
            196,
            Theme.Glow(Palette.Chosen.WithAlpha(0.3f), 210),
            Ui.Box("Icon", new(128), Ui.Icon(null, 128).Into(out card.icon)).IntoRect(out card.spriteTransform),
            Theme.Plate("Trigger", new(96), Ui.Icon(null, 72).Into(out card.triggerSpellIcon)).At(-170, 0),
            Theme.Plate("Bonus", new(96), Ui.Icon(null, 72).Into(out card.bonusSpellIcon)).At(170, 0),
            Theme.Pill("Level", new(92, 56), Theme.HudText(size: 42).Fill(2).Into(out card.iconText)).At(62, -68)
        );

    private static Vector2 LandscapePlace(int index, int count)
    {
        float pitch = Compatibility.mobileUI && count == MostCards ? 614 : 704;
        return new(pitch * (index - (count - 1) / 2f), 0);
    }

    private static float ScaleOf(int count)
    {
        if (Compatibility.portrait)
            return count == MostCards ? 1.17f : 1.5f;
        if (Compatibility.mobileUI)
            return count == MostCards ? 1.1f : 1.25f;
        // Five at full size would reach past the edges of a 16:9 screen.
        return count == MostCards ? 0.97f : 1;
    }
}
