namespace Kavendi;

/// <summary>The story's pictures. Ziv is Rir, and RFT is the Royal Favorite Thing.</summary>
public enum CutScene
{
    None,
    RavuOldShop,
    ZivPuttingUpSign,
    VodazorLookingForShop,
    ShinyCronuts,
    ZivSellingCronuts,
    RavuWithDukeDonut,
    ZivWinningRFT,
    RavuSadButHappyForZiv,
    LadySnacksLookingAtKingdom,
    RavuPackingUpShop,
    ZavorHint,
    ZavorEnteringShop,
    RavuWinningRFT,
    ZivAndRavuInLove,
}
