namespace Kavendi.Platform;

/// <summary>Coupons and the cloud copy. Every request but the login needs a login in the same run; one of its callbacks runs on a later frame.</summary>
public interface ICloudClient
{
    void LoginWithCustomId(string customId, bool createAccount, Action onSuccess, Action<CloudError> onError);

    void RedeemCoupon(string catalogVersion, string couponCode, Action<IReadOnlyList<GrantedItem>> onSuccess, Action<CloudError> onError);

    void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<CloudError> onError);

    void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<CloudError> onError);
}
