/*
 * Shows two hundred topics in an ExpandableList on a card. A press on an item's face goes to
 * Toggle with the item's index, and Toggle asks the list to expand or collapse it. The list then
 * shows the outcome through the item's Setup, which sets the texts, the colour and whether the
 * line is seen. Every showing starts with a Reset of the list.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>An expandable list over two hundred topics: pressing one opens it to its line, pressing again closes it.</summary>
public sealed class TopicListPopup : GamePopup
{
    const int Topics = 200;
    const float ListWidth = 700;
    const float ListHeight = 1100;
    const float ItemHeight = 130;
    const float OpenBy = 160;
    const float AnimationTime = 0.3f;

    public readonly ExpandableList<int> list;

    TopicListPopup()
    {
        backButton = Hide;
        // Created here and not in a field initializer, because the item factory needs this to
        // reach Toggle.
        list = new([.. Enumerable.Range(1, Topics)], () => new TopicItem(this), ItemHeight, AnimationTime);
    }

    public static TopicListPopup Build()
    {
        var popup = new TopicListPopup();
        var card = new Card("Topics", popup.Hide, Hue.Violet)
        {
            new Well { popup.list.Stretched() }.Sized(ListWidth, ListHeight),
        };
        popup.panel = card;
        return popup.With(card);
    }

    public override void ShowBeforeAnimation() => list.Reset();

    public void Toggle(int index)
    {
        // Only the index that the list holds as expanded is collapsed; a press on any other item
        // asks for that one to be expanded.
        if (list.expandedItemIndex == index)
            list.CollapseListItem(index);
        else
            list.ExpandListItem(index, OpenBy);
    }

    sealed class TopicItem : ExpandableListItem<int>
    {
        readonly Label title = new("", Lettering.Title.Sized(52));
        readonly Label line = new("", Lettering.Body);
        readonly SlabButton face;

        public TopicItem(TopicListPopup popup)
        {
            // Index is read at the press, not when the item is made, so the press follows the item
            // if the list gives it another place.
            face = new SlabButton(Hue.Slate, () => popup.Toggle(Index), Corner.Medium);
            this.With(
                face.Stretched().Named("Button_Topic"),
                title.At(Anchor.Top, 0, -58),
                line.At(Anchor.Top, 0, -160)
            );
        }

        /// <summary>
        /// Nothing to do here, since Setup writes everything that depends on the topic.
        /// </summary>
        public override void Initialize(int dataObject) { }

        public override void Setup(int dataObject, bool isExpanded)
        {
            title.Text = $"Topic {dataObject}";
            line.Text = $"What topic {dataObject} has to say.";
            line.Active = isExpanded;
            face.Recolor(isExpanded ? Hue.Violet : Hue.Slate);
        }
    }
}
