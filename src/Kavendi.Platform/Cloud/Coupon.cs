namespace Kavendi.Platform;

/// <summary>A row of coupons.json: {"code": "hello", "items": ["gems 10"]}. Without a catalog it counts in every one.</summary>
internal sealed record Coupon(string Code, List<string> Items, string? Catalog = null, bool Used = false);
