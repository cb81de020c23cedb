/*
 * Answers cloud requests from local JSON files: one with accounts and their data, one with
 * coupons. Each public method only queues its work through Answer; when the queue is delivered,
 * the work runs and then either onSuccess or onError. A login must be delivered before the other
 * requests, since it sets the user they act for. Requests run in the order they were posted, so
 * one may be posted right after the login without waiting for its callback.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;
using Accounts = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Kavendi.Platform;

/// <summary>The cloud as two files in the data directory, read anew for each request.</summary>
internal sealed class FileCloud(IFileStore store, AnswerQueue answers, ILogger logger) : ICloudClient
{
    private const string CouponsFile = "coupons.json";
    private const string AccountsFile = "cloud-data.json";

    private static readonly JsonTypeInfo<Accounts> AccountsJson = PlatformJson.Default.DictionaryStringDictionaryStringString;

    private string? loggedInAs;

    /// <summary>
    /// Read inside the queued work, so a missing login reaches onError rather than being thrown at
    /// the caller.
    /// </summary>
    private string User => loggedInAs ?? throw new RefusedException("Must be logged in to call this method");

    /// <summary>
    /// Answer takes the name of the method that calls it as the error's Request, here
    /// "LoginWithCustomId".
    /// </summary>
    public void LoginWithCustomId(string customId, bool createAccount, Action onSuccess, Action<CloudError> onError) =>
        Answer(() => Login(customId, createAccount), _ => onSuccess(), onError);

    public void RedeemCoupon(string catalogVersion, string couponCode, Action<IReadOnlyList<GrantedItem>> onSuccess, Action<CloudError> onError) =>
        Answer(() => Redeem(catalogVersion, couponCode), onSuccess, onError);

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<CloudError> onError) =>
        Answer(() => Merge(User, data), _ => onSuccess(), onError);

    public void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<CloudError> onError) =>
        Answer<IReadOnlyDictionary<string, string>>(() => Read(AccountsFile, AccountsJson).GetValueOrDefault(User) ?? [], onSuccess, onError);

    // The work is done with the delivery, so that quitting in between cannot use up a coupon without its award.
    private void Answer<T>(Func<T> work, Action<T> onSuccess, Action<CloudError> onError, [CallerMemberName] string request = "") => answers.Post(() =>
    {
        T result;
        try
        {
            result = work();
        }
        catch (RefusedException refusal)
        {
            onError(new CloudError(request, refusal.Message));
            return;
        }
        catch (Exception error) when (FileStores.IsFileOrJsonError(error))
        {
            // The log gets the real reason, the player a general message.
            logger.LogWarning("{Request} failed: {Reason}", request, error.Message);
            onError(new CloudError(request, "Service unavailable, try again later"));
            return;
        }

        // Outside the try, so that an error thrown by the callback is not taken for a failed
        // request and onError is not called as well.
        onSuccess(result);
    });

    private string Login(string id, bool createAccount)
    {
        if (!Read(AccountsFile, AccountsJson).ContainsKey(id))
        {
            // The throw comes before Merge is entered, so a refused login writes nothing. Merging
            // no data creates an empty account.
            Merge(createAccount ? id : throw new RefusedException("User not found"), new Dictionary<string, string>());
        }

        // Set last: if reading or writing fails, the earlier login stays.
        return loggedInAs = id;
    }

    private IReadOnlyList<GrantedItem> Redeem(string catalog, string code)
    {
        // Refuses before the coupons are read if nobody is logged in.
        _ = User;
        var coupons = Read(CouponsFile, PlatformJson.Default.ListCoupon);
        // The first matching row decides. Case is ignored, a null row in the file is passed over,
        // and a row without a catalog matches the one asked for.
        var index = coupons.FindIndex(row => code.Equals(row?.Code, StringComparison.OrdinalIgnoreCase) && (row.Catalog ?? catalog) == catalog);
        if (index < 0 || coupons[index].Used)
        {
            throw new RefusedException(index < 0 ? "Coupon code not found" : "Coupon already redeemed");
        }

        coupons[index] = coupons[index] with { Used = true };
        // Saved before the items are returned: if the write fails, the exception leads to onError
        // and nothing is granted.
        store.WriteText(CouponsFile, JsonSerializer.Serialize(coupons, PlatformJson.Default.ListCoupon));
        // OfType drops nulls that the file may hold among the items.
        return [.. coupons[index].Items.OfType<string>().Select(name => new GrantedItem(name))];
    }

    private Dictionary<string, string> Merge(string id, IReadOnlyDictionary<string, string> data)
    {
        var accounts = Read(AccountsFile, AccountsJson);
        // Creates the account if it is missing, or null in the file.
        var account = accounts[id] = accounts.GetValueOrDefault(id) ?? [];
        foreach (var (key, value) in data)
        {
            // Keys that are not in the new data keep their old values.
            account[key] = value;
        }

        store.WriteText(AccountsFile, JsonSerializer.Serialize(accounts, AccountsJson));
        return account;
    }

    /// <summary>
    /// A missing file, or one that holds just null, reads as empty. Malformed JSON throws, which
    /// Answer turns into onError.
    /// </summary>
    private T Read<T>(string name, JsonTypeInfo<T> type)
        where T : class, new() => (store.Exists(name) ? JsonSerializer.Deserialize(store.ReadText(name), type) : null) ?? new T();

    /// <summary>
    /// Its own type, so that Answer can pass these messages on to the player and hide those of
    /// other errors.
    /// </summary>
    private sealed class RefusedException(string message) : Exception(message);
}
