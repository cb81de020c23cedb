namespace Kavendi;

/// <summary>A bundle of tickets for gems. Each ticket skips one rewarded video.</summary>
public sealed record SkipAdTicket(string key, int ticketAmount, int gemCost)
{
    public Sprite Picture => Art.Get("gem_shop/" + key);
}
