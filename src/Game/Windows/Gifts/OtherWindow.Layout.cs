namespace Brackenhold.Game;

public sealed partial class OtherWindow
{
    public OtherWindow(SceneObject root)
    {
        var list = Theme.Window(root, this, "Gifts", CloseWindow).Add(new LineLayout { Spacing = 5, FillsAcross = true }).SceneObject;
        var head = list.Row(98);
        head.Picture("ui_rays").Turning();
        head.Picture("icon_gifts", zoom: 2);
        head.Picture("icon_coins", x: -62, y: 8, zoom: 2);
        head.Picture("icon_diamonds", x: 62, y: 8, zoom: 2);

        Offer(Gifts.Daily, "Claim", ClickDailyGift, () => Gifts.DailyWaits);
        Offer(Gifts.Weekly, "Claim", ClickWeekGift, () => Gifts.WeeklyWaits);
        Offer(Gifts.Level, "Claim", UpGradeLevelGift, () => Gifts.UnclaimedLevel is not null);
        Offer(Gifts.Video, "Watch", WatchVideo, () => true);
        Offer(Gifts.Wheel, "Spin", ClickZhuanPan, () => Gifts.SpinsLeft > 0);

        // A button with nothing to give turns grey but still answers, to say why.
        void Offer(Gift gift, string verb, Action clicked, Func<bool> waits)
        {
            var card = list.Panel(Skin.Card).Sized(0, 53);
            var note = gift.Card(card);
            var button = card.Button(Skin.Green, verb, clicked).Pin(Align.Right, -6, 0, 52, 30);
            button.Name = gift.Key;
            button.Require<Button>().Clicked += Show;
            Show();

            void Show()
            {
                button.Require<Image>().Sprite = Theme.Art((waits() ? Skin.Green : Skin.Grey).Art);
                if (gift == Gifts.Wheel)
                    note.Text = Say.Text("SpinsLeft", Gifts.SpinsLeft);
            }
        }
    }
}
