/*
 * Makes one move a call: it tries an order, then a snack, then a promotion, and stops at the first
 * that works. If none does, it waits half a second, so that game time still passes.
 */
namespace Kavendi.Tools;

/// <summary>What the player does between errands: takes orders, and promotes when nobody is in line.</summary>
internal sealed class ServeCustomers(GameDriver game, Diary diary)
{
    private const float PromoteTapSeconds = 0.34f;
    private const int LongEnoughLine = 2;

    /// <summary>Most of a run is spent here, and nothing here needs fine timing.</summary>
    private const float CoarseFrameSeconds = PromoteTapSeconds / 4;

    private GameController Cafe => game.Cafe.Game;

    public void Move()
    {
        var usualFrame = game.FrameSeconds;
        // A frame of 0.34 / 4 = 0.085 s holds for this move alone; the caller's own value is put
        // back at the end, because the driver is shared with the errands.
        game.FrameSeconds = CoarseFrameSeconds;
        if (!TapCustomer(CustomerState.ordering, "order taken") && !TapCustomer(CustomerState.orderingFood, "snack sold") && !Promote())
        {
            game.Wait(0.5);
        }

        game.FrameSeconds = usualFrame;
    }

    private bool TapCustomer(CustomerState state, string note)
    {
        foreach (var customer in Cafe.customers)
        {
            if (customer.currentState == state && game.TapIfInView(customer))
            {
                diary.Note(note);
                return true;
            }
        }

        return false;
    }

    private bool Promote()
    {
        // Promoted customers who have yet to spawn count too: one in line and one on the way make
        // 2, so there is no tap.
        if (!Cafe.promoButton.Interactable || Cafe.customersWaitingInLine.Count + Cafe.promotedCustomersToSpawn >= LongEnoughLine)
        {
            return false;
        }

        game.Press(Cafe.promoButton.Node.ScreenBounds.Center);
        game.Release();
        game.Step();
        game.Step();
        diary.Note("promote tap");
        return true;
    }
}
