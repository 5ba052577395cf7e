using Menu;
using VZ;
using static Menu_Screens.BaseMenuSettings;

namespace Lumigrid;

/// <summary>The rows and the group card that the settings screens are built from.</summary>
internal static class OptionTemplates
{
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

    public static ITemplate<SettingGroupView> Group() => new Template<SettingGroupView>("Group", () =>
    {
        var card = Kit.ListCard();
        var description = Kit.Caption().Aligned(Anchor.Left).Hidden();
        return new SettingGroupView { Rows = card.Node.Children[0], Description = description }
            .With(new VerticalGroup { Spacing = Space.Small })
            .Containing(card, Kit.Column(0, description).Padded(new Insets(Space.Medium, 0)));
    });

    public static Sprite?[] Icons(params string[] options) => [.. options.Select(option => Art.Load($"menus/settings/ico_{option}"))];

    private static Template<OptionListItem> Template(Func<OptionListItem> build) => new("Option", build);

    private static OptionListItem Row(Label text, params ReadOnlySpan<Node?> trailing)
    {
        var tile = Kit.IconTile("settings", BaseColors.DefaultColor);
        var divider = Kit.Divider().Floating().Across(Anchor.Top);
        var content =
            Kit.ListRow(tile, text).Padded(new Insets(Space.Medium, Space.Small, Space.Large, Space.Small)).Containing(trailing);
        var button = Kit.Ghost(Palette.Muted, 0).With(new VerticalGroup()).Containing(content, divider);
        var icon = tile.Node.Children[0].Require<Image>();
        return button.Node.Add(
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
        var value = Kit.Body().OneLine();
        var item = Link(value);
        item.textOptionName = value;
        return item;
    }

    private static OptionListItem NewMessage()
    {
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
        item.button.OnClick(toggle.OnToggle);
        return item;
    }

    // The toggle is the mark itself, which a pair of them show and hide.
    private static OptionListItem CheckedToggle()
    {
        var toggle = Mark().Node.Add(new MenuButtonToggle());
        var item = Row(Kit.RowLabel(), toggle);
        item.toggle = toggle;
        return item;
    }

    // Only a label with a companion can be drawn in another language's font.
    private static OptionListItem Choice()
    {
        var (style, mark) = (Kit.RowLabel(), Mark());
        var text = new Label { Font = style.Font, FontSize = style.FontSize, Color = style.Color };
        var item = Row(text.With(new LocalizedReferredLabel()), mark);
        item.checkmark = mark;
        return item;
    }

    private static Image Mark() => Kit.Icon("check", Palette.Primary).Named("Mark");
}
