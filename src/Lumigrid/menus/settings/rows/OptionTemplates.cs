/*
 * Supplies the templates for the rows of a settings screen and for the group card that holds them.
 * Rows() makes a new dictionary at each call, and each template runs its builder function to make
 * a fresh row. The builders stack: Row lays out the tile, caption, button and divider, Link adds
 * an arrow to that, and Value and NewMessage put something before the arrow. Parts that a kind of
 * row lacks stay null on its OptionListItem. Group() builds the card and its two corners, and
 * SettingGroupView arranges them once the rows are in.
 */
using Menu;
using VZ;
using static Menu_Screens.BaseMenuSettings;

namespace Lumigrid;

/// <summary>The rows and the group card that the settings screens are built from.</summary>
internal static class OptionTemplates
{
    /// <summary>A group's children when a row just added is its first: the card, the two corners and the row.</summary>
    public const int FirstRowPlace = 4;

    /// <summary>
    /// The indexer throws for an option type without an entry, so a new kind of row needs one here.
    /// </summary>
    public static Dictionary<OptionType, ITemplate<OptionListItem>> Rows() => new()
    {
        [OptionType.Button] = Template(() => Row(Kit.RowLabel())),
        [OptionType.Link] = Template(() => Link()),
        [OptionType.Toggle] = Template(Switch),
        [OptionType.BigToggle] = Template(Value),
        [OptionType.NewMessageButton] = Template(NewMessage),
        [OptionType.ToggleCheckmark] = Template(CheckedToggle),
        [OptionType.ButtonWithCheckmark] = Template(Choice),
    };

    /// <summary>
    /// The order of Containing at the end matters: card, top and bottom take the first three
    /// places, so a row added next is the fourth child, as FirstRowPlace expects. The description
    /// is left out of it, because FinishGroup adds it after the last row.
    /// </summary>
    public static ITemplate<SettingGroupView> Group() => new Template<SettingGroupView>("Group", () =>
    {
        // Both boxes end up rounded on their outer side only, so they meet the rows with a
        // straight edge.
        var top = Kit.Box(Palette.Card, Sizes.CardRadius);
        var bottom = Kit.Box(Palette.Card);
        (top.BottomRadius, bottom.BottomRadius) = (0, Sizes.CardRadius);
        var card = Kit.Surface().Named("Card").Floating().Fill();
        card.CatchesPointer = false;
        var text = Kit.Caption().Aligned(Anchor.Left);
        var description = Kit.Column(0, text).Padded(new Insets(Space.Medium, Sizes.CardRadius + Space.Small, Space.Medium, 0));
        return new SettingGroupView
        {
            _topCorner = top.Named("Top corner").Floating().Across(Anchor.Top).High(Sizes.CardRadius).Node,
            _bottomCorner = bottom.Named("Bottom corner").Floating().Across(Anchor.Bottom).High(Sizes.CardRadius).Node,
            _description = description.Node.Hidden(),
            descriptionText = text,
            card = card.Node,
        }
            .With(new VerticalGroup { Padding = new Insets(0, Sizes.CardRadius) })
            .Containing(card, top, bottom);
    });

    /// <summary>
    /// The result keeps the order of the options: "sound" loads "menus/settings/ico_sound". An
    /// entry may be null, which ShowIcon takes as a row without a tile.
    /// </summary>
    public static Sprite?[] Icons(params string[] options) => [.. options.Select(option => Art.Load($"menus/settings/ico_{option}"))];

    private static Template<OptionListItem> Template(Func<OptionListItem> build) => new("Option", build);

    /// <summary>
    /// Trailing nodes follow the caption in the order given. An entry may be null, as when Link has
    /// nothing to put before its arrow.
    /// </summary>
    private static OptionListItem Row(Label text, params ReadOnlySpan<Node?> trailing)
    {
        var tile = Kit.IconTile("settings", BaseColors.DefaultColor);
        var divider = Kit.Divider().Floating().Across(Anchor.Top);
        var content =
            Kit.ListRow(tile, text).Padded(new Insets(Space.Medium, Space.Small, Space.Large, Space.Small)).Containing(trailing);
        var button = Kit.Ghost(Palette.Muted, 0).With(new VerticalGroup()).Containing(content, divider);
        // Relies on the tile's image being its first child, so a change to the icon tile has to
        // keep it there.
        var icon = tile.Node.Children[0].Require<Image>();

        // Each row is a slice of its group's card.
        var slice = Kit.Box(Palette.Card).Named("Row").With(new VerticalGroup()).Containing(button);
        // The component sits on the outermost node, so the item's Node takes in the slice, the
        // button and the divider.
        return slice.Node.Add(
            new OptionListItem { iconBg = tile, icon = icon, text = text, button = button, divider = divider });
    }

    private static OptionListItem Link(Node? beforeArrow = null)
    {
        var arrow = Kit.Icon("forward", Palette.Faint, Kit.Pt(18));
        var item = Row(Kit.RowLabel(), beforeArrow, arrow);
        item.linkIndicator = arrow;
        return item;
    }

    private static OptionListItem Value()
    {
        // The same label goes into the row before the arrow and onto the item, so that its text
        // can be set later.
        var value = Kit.Body().OneLine();
        var item = Link(value);
        item.textOptionName = value;
        return item;
    }

    private static OptionListItem NewMessage()
    {
        // The indicator holds the badge and its count; the item keeps no reference to either.
        var count = Kit.Number();
        var badge = Kit.Badge(count, Palette.Heart).At(Anchor.Right);
        return Link(
            new Node("Unread", badge.With(new ZendeskMessageIndicator { Background = badge, Text = count })).Sized(Sizes.Icon));
    }

    private static OptionListItem Switch()
    {
        var toggle = Kit.Switch();
        var item = Row(Kit.RowLabel(), toggle);
        item.toggle = toggle;
        // The handler is on the row's button, so a press on the row flips the switch, not just one
        // on the switch itself.
        item.button.OnClick(toggle.OnToggle);
        return item;
    }

    // The toggle is the mark itself, which a pair of them show and hide.
    private static OptionListItem CheckedToggle()
    {
        // No handler is put on the row's button here, unlike in Switch.
        var toggle = Mark().Node.Add(new MenuButtonToggle());
        var item = Row(Kit.RowLabel(), toggle);
        item.toggle = toggle;
        return item;
    }

    // Only a label with a companion can be drawn in another language's font.
    private static OptionListItem Choice()
    {
        // The first label is made only to copy its font, size and color, and never enters the row.
        // The row gets the plain label, together with its companion.
        var (style, mark) = (Kit.RowLabel(), Mark());
        var text = new Label { Font = style.Font, FontSize = style.FontSize, Color = style.Color };
        var item = Row(text.With(new LocalizedReferredLabel()), mark);
        item.checkmark = mark;
        return item;
    }

    private static Image Mark() => Kit.Icon("check", Palette.Primary).Named("Mark");
}
