/*
 * Builds the nodes of the gift popup and keeps in fields those that the popup's logic later moves
 * or switches. The slots share one well with the honey pot and the completion picture, and Refresh
 * decides which of them show. Build has to run before Refresh or Receive, as both use these fields
 * unchecked.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Shop;

namespace Sorvane.Popups.SmallGift;

public sealed partial class PopupZibbyGift
{
    /// <summary>
    /// The order is the step order: Refresh gives the slot at position i the step i + 1, so the
    /// product slot is step 3, and Receive finds a slot again as giftSlots[index - 1].
    /// </summary>
    readonly ZibbyGiftSlotBase[] giftSlots =
        [new ZibbyGiftSlot(), new ZibbyGiftSlot(), new ZibbyGiftProductSlot(), new ZibbyGiftSlot(), new ZibbyGiftSlot()];

    readonly TimerText progressTimeText = TimerText.Pill(340, 76, BoxStyle.SolidPill);
    Node zibby = null!, ladder = null!, honeyPot = null!, completeObj = null!, lockObj = null!;
    ParticleEffect receiveEff = null!;

    protected override Node Build()
    {
        completeObj = new Column(Gap.Wide)
        {
            new Spotlight("icons/present_open", 380),
            new Paragraph("Popup_Zibby_Complete_Desc") { Width = 660 },
        };

        // It comes to light as the last slots move up.
        honeyPot = new Spotlight("shop/honey_3", 270, Color.White).At(Anchor.Bottom, 0, 170);
        // Clipping hides a slot while it slides up from ParkedY, far below the well.
        ladder = new Node { Margin = new Insets(Top: 20, Bottom: 6), ClipsChildren = true };
        Array.ForEach([honeyPot, .. giftSlots, completeObj], ladder.Add);
        receiveEff = new ParticleEffect(ParticleStyle.Sparkles with { Burst = 28, Speed = (400, 1200) }).At(Anchor.Top, -110, -130);
        var dialog = new Dialog("Popup_Zibby_Title", ShopLooks.Hive)
        {
            new Picture("shop/scenery_honey")
            {
                (zibby = new Picture("mascot/zibby") { Size = 290, X = -220 }),
                new LocalizingText("Popup_Zibby_Desc", TextStyle.Body with { Size = 42 }) { Size = (400, 170) }.At(120, -20),
            },
            new Box(BoxStyle.WellOf(Color.Hex(0xf3cd7c))) { ladder, receiveEff }.Sized(Dialog.ContentWidth, 800),
        };
        // As the last child, lockObj lies over the dialog and swallows taps while slots animate.
        return new Node
        {
            Anchor = Anchor.Fill,
            Children =
            [
                dialog.With(progressTimeText.At(Anchor.Bottom, 0, 14)).At(0, -60),
                lockObj = new Node { Anchor = Anchor.Fill, CatchesPointer = true },
            ],
        };
    }

    void Hover() => zibby.MoveYTo(14, 0.6f, Ease.InOutSine).From(0).Loop(8, yoyo: true);
}
