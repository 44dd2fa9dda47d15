/*
 * Builds the purchase sheet as two layers, a dimmer over the whole screen and a panel docked at
 * the bottom. They are separate fields because OnEnable fades the one and slides the other, and
 * the constructor connects the two buttons once Build returns.
 */
using System.Diagnostics.CodeAnalysis;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Services.Store;

namespace Sorvane.Desktop.StandIns;

public sealed partial class PurchaseSheet
{
    Node dimmer, sheet;
    Button confirmBtn, cancelBtn;

    /// <summary>
    /// Lets the compiler treat the four fields as set after the call, so each must be assigned on
    /// every path through Build.
    /// </summary>
    [MemberNotNull(nameof(dimmer), nameof(sheet), nameof(confirmBtn), nameof(cancelBtn))]
    void Build(SpecShopProduct product, StorePrice price)
    {
        const float width = 940, belowScreen = 60;
        (Anchor, CatchesPointer, SortingLayer) = (Anchor.Fill, true, Layers.System);
        Add(dimmer = new Box(Color.Black.WithAlpha(0.6f)) { Anchor = Anchor.Fill });

        var summary = new Row(Gap.Wide)
        {
            new Picture(ResourceManager.Instance.GetProductSprite(product.product_name)) { Size = 190 },
            new Label(TextStyle.Heading, product.GetProductName()) { Size = (450, 150), Align = TextAlign.Left },
            new Label(TextStyle.Heading, price.LocalizedText) { Size = (220, 80), Align = TextAlign.Right },
        };
        var note = new Box(Palette.Ice, radius: 32)
        {
            new LocalizingText("Store_Sheet_Desc", new TextStyle(42, Palette.Sky.Darker(0.6f))) { Margin = new Insets(36, 16, 36, 16) },
        };
        var answers = new Row(Gap.Wide)
        {
            (cancelBtn = new ActionButton("Store_Sheet_Cancel", Palette.Coral) { Size = (380, 140) }),
            (confirmBtn = new ActionButton("Store_Sheet_Confirm", Palette.Confirm) { Size = (520, 140) }),
        };
        // The panel rests 60 below the screen's edge, which hides its lower rounded corners and
        // leaves 800 of its 860 in view. The column is raised by half of that, 30, to sit in the
        // middle of the visible part.
        Add(sheet = new Box(Palette.Ivory, radius: belowScreen)
        {
            Dock = Anchor.Bottom,
            Size = (1080, 860),
            Y = -belowScreen,
            Children =
            [
                new Column(36)
                {
                    new LocalizingText("Store_Sheet_Title", TextStyle.Caption with { Size = 42 }) { Size = (width, 56) },
                    summary,
                    note.Sized(width, 190),
                    answers,
                }.At(0, belowScreen / 2),
            ],
        });
    }
}
