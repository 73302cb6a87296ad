namespace Brixolo.Game.App;

/// <summary>A node that is offered the back key before the screen beneath it.</summary>
public interface IBackKeyTaker
{
    bool TakeBackKey();
}

/// <summary>
/// Offers each press of the back key to what is open, topmost first. It is the first node to update, so
/// a screen sees only the presses that nothing took.
/// </summary>
sealed class BackKey : Node, IEveryFrame
{
    public void Update()
    {
        if (!Keyboard.Current.WentDown(Key.Escape))
            return;
        var takers = Stage
            .Current.Root.Descendants()
            .Where(node => node is IBackKeyTaker && node.IsShown)
            .OrderBy(node => node.SortingOrder)
            .Reverse()
            .Cast<IBackKeyTaker>();
        if (PlayManager.Instance.isLoadScene || takers.Any(taker => taker.TakeBackKey()))
            Keyboard.Current.Take(Key.Escape);
    }
}
