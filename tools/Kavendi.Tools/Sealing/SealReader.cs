/*
 * Checks a bundle held in memory against its own signature and seal, and gives each mismatch as a
 * line of text; an empty result means that every check held. Faults first has ProgramFaults check
 * the main program's slices, with the hashes of Info.plist and the seal bound to them, then walks
 * the seal's new and old lists. Nested code found there goes through CodeFaults, which makes the
 * same slice checks with nothing bound. Within a slice the checks run from layout to form to
 * hashes, and stop where a later one would rest on what has just failed.
 */
using System.Security.Cryptography;

namespace Kavendi.Tools;

/// <summary>Reads a bundle's signatures and seal back from the bytes, recomputes every hash and names each that does not hold.</summary>
public static class SealReader
{
    private const uint LinkerSigned = 0x20000;

    /// <summary>The faults of a bundle given by its files' paths inside the folder the seal covers.</summary>
    public static IEnumerable<string> Faults(IReadOnlyDictionary<string, byte[]> files, string program, string identifier)
    {
        var seal = files.GetValueOrDefault(CodeResources.Path);
        // An entry's index is its slot number less one, which is how HashFaults looks it up. The
        // middle one stays null because the requirements are hashed from the signature itself, not
        // from a file. A missing file also gives null, which HashFaults reports as not bound.
        byte[]?[] bound = [Hash(files.GetValueOrDefault("Info.plist")), null, Hash(seal)];
        // A missing program becomes an empty array, which has no slices and so is reported as
        // missing or not code.
        var faults = ProgramFaults(files.GetValueOrDefault(program) ?? [], identifier, bound).Select(fault => $"{program} {fault}").ToList();
        if (seal == null || PropertyList.Parse(seal) is not IDictionary<string, object> list
            || Field(list, "files2") is not IDictionary<string, object> current || Field(list, "files") is not IDictionary<string, object> old)
        {
            return faults.Append($"{CodeResources.Path} is missing or not a seal");
        }

        // Three passes follow the program's faults: files that are neither exempt nor sealed,
        // entries of the new list, and entries of the old one, whose values must be bare SHA-1
        // hashes. One changed file can thus be named twice, once for each list. The passes run
        // only as the result is enumerated.
        return faults
            .Concat(files.Keys.Where(path => !CodeResources.IsExempt(path, program) && !current.ContainsKey(path)).Order(StringComparer.Ordinal).Select(path => $"{path} is not sealed"))
            .Concat(current.SelectMany(entry => EntryFaults(files, entry.Key, entry.Value)))
            .Concat(old.Where(entry => !files.TryGetValue(entry.Key, out var data) || entry.Value is not byte[] hash || !SHA1.HashData(data).SequenceEqual(hash))
                .Select(entry => $"{entry.Key} does not match its old-form hash"));
    }

    /// <summary>The faults of each slice's own signature, with no files bound.</summary>
    public static IEnumerable<string> CodeFaults(byte[] data)
    {
        var slices = FatBinary.Slices(data);
        return slices.Count == 0 ? ["is not code"] : slices.SelectMany(slice => SliceFaults(slice, specials: []));
    }

    /// <summary>The code directory of a signed slice, if it has one whole.</summary>
    public static CodeDirectory? Directory(MachOImage? image) =>
        image?.Signature is { } signature && image.SignatureFits
        && SignatureBlob.Parse(image.Data.AsSpan(signature.Offset, signature.Size)) is { } blobs
        && blobs.TryGetValue(SignatureBlob.CodeDirectoryType, out var directory)
            ? CodeDirectory.Parse(directory)
            : null;

    private static IEnumerable<string> ProgramFaults(byte[] data, string identifier, byte[]?[] bound)
    {
        var slices = FatBinary.Slices(data);
        if (slices.Count == 0)
        {
            return ["is missing or not code"];
        }

        // The identifier is compared only where a code directory can be read; where none can,
        // SliceFaults has already named the reason. Slices are checked one by one, so the same
        // fault may appear once for each processor.
        return slices.SelectMany(slice => SliceFaults(slice, bound).Concat(
            Directory(slice) is { } directory && directory.Identifier != identifier ? [$"is signed as {directory.Identifier}, not {identifier}"] : []));
    }

    // Each special slot from 1 that is given must hold its hash; the requirements slot always must.
    private static IEnumerable<string> SliceFaults(MachOImage image, byte[]?[] specials)
    {
        if (image.Signature is not { } signature)
        {
            yield return "is not signed";
            yield break;
        }

        // The __LINKEDIT segment must end at the file's last byte: at offset 0x4000 with size
        // 0x200, the file must be 0x4200 bytes long. SignatureFits also keeps the slicing below
        // from running past the data.
        if (signature.Offset % 16 != 0 || !image.SignatureFits
            || image.Segment("__LINKEDIT") is not { } linkEdit || linkEdit.Offset + linkEdit.Size != image.Data.Length)
        {
            yield return "has a signature outside its __LINKEDIT segment, or code after it";
            yield break;
        }

        // Directory parses the same bytes but hands back only the code directory, while HashFaults
        // needs the requirements blob as well.
        var blobs = SignatureBlob.Parse(image.Data.AsSpan(signature.Offset, signature.Size));
        if (Directory(image) is not { } directory || blobs == null)
        {
            yield return "has no code directory";
            yield break;
        }

        // HashFaults reads slots and limits out of the directory, so it runs only when the
        // directory's form has no fault.
        var form = directory.FormFaults().ToList();
        foreach (var fault in form.Count > 0 ? form : HashFaults(image, directory, blobs, specials))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> HashFaults(MachOImage image, CodeDirectory directory, Dictionary<uint, byte[]> blobs, byte[]?[] specials)
    {
        // This fault does not end the checks: the hashes below are still compared.
        if ((directory.Flags & LinkerSigned) != 0)
        {
            yield return "carries only its linker's signature";
        }

        // Past this test the code limit equals the signature's offset, which SliceFaults has found
        // to lie inside the file, so FirstChangedPage can slice up to it.
        if (directory.CodeLimit != image.Signature!.Value.Offset)
        {
            yield return "is not hashed up to its signature";
            yield break;
        }

        if (FirstChangedPage(image, directory) is int page)
        {
            yield return $"does not match the hash of its page {page}";
        }

        var requirements = blobs.GetValueOrDefault(SignatureBlob.RequirementsType);
        // Special slots are read by negative index. Their count is tested first, so that a slot
        // the directory lacks is not asked for.
        if (directory.SpecialSlots < CodeDirectory.RequirementsSlot || requirements == null
            || !directory.Slot(-CodeDirectory.RequirementsSlot).SequenceEqual(SHA256.HashData(requirements)))
        {
            yield return "does not bind its requirements";
        }

        // An empty array, as CodeFaults passes, lets neither slot through. When the array reaches
        // a slot, a null there is a fault, not a reason to skip it.
        foreach (var slot in new[] { CodeDirectory.InfoSlot, CodeDirectory.ResourcesSlot }.Where(slot => slot <= specials.Length))
        {
            if (specials[slot - 1] is not { } hash || directory.SpecialSlots < slot || !directory.Slot(-slot).SequenceEqual(hash))
            {
                yield return slot == CodeDirectory.InfoSlot ? "does not bind the Info.plist beside it" : $"does not bind its {CodeResources.Path}";
            }
        }
    }

    /// <summary>
    /// An entry with a cdhash is treated as nested code even if it has file hashes too. A plain
    /// file must match both its SHA-256 in hash2 and its SHA-1 in hash.
    /// </summary>
    private static IEnumerable<string> EntryFaults(IReadOnlyDictionary<string, byte[]> files, string path, object entry)
    {
        if (!files.TryGetValue(path, out var data))
        {
            return [$"{path} is sealed but missing"];
        }

        return entry switch
        {
            IDictionary<string, object> code when Field(code, "cdhash") is byte[] cdHash => NestedFaults(data, cdHash, Field(code, "requirement") as string)
                .Select(fault => $"{path} {fault}"),
            IDictionary<string, object> file when Field(file, "hash2") is byte[] hash2 && Field(file, "hash") is byte[] hash =>
                SHA256.HashData(data).SequenceEqual(hash2) && SHA1.HashData(data).SequenceEqual(hash) ? [] : [$"{path} does not match its seal"],
            _ => [$"{path} has a seal of no known form"],
        };
    }

    private static IEnumerable<string> NestedFaults(byte[] data, byte[] cdHash, string? requirement)
    {
        var faults = CodeFaults(data).ToList();
        // Returning here is what lets the next step use Directory(slice)! without a null test: a
        // slice with no fault has a code directory.
        if (faults.Count > 0)
        {
            return faults;
        }

        // One matching slice is enough, since the seal names a single cdhash even for a file with
        // several processors.
        if (!FatBinary.Slices(data).Any(slice => Directory(slice)!.CdHash.SequenceEqual(cdHash)))
        {
            return ["has another code directory than its seal names"];
        }

        return requirement == CodeResources.Requirement(cdHash) ? [] : ["is not required by its cdhash"];
    }

    /// <summary>
    /// Gives the zero-based number of the first page whose hash differs, or null when all code
    /// slots match; later pages are not looked at.
    /// </summary>
    private static int? FirstChangedPage(MachOImage image, CodeDirectory directory)
    {
        var code = image.Data.AsSpan(0, directory.CodeLimit);
        for (var page = 0; page < directory.CodeSlots; page++)
        {
            if (!directory.Slot(page).SequenceEqual(CodeDirectory.PageHash(code, page)))
            {
                return page;
            }
        }

        return null;
    }

    /// <summary>
    /// Null for an absent key lets the callers' type patterns turn down a missing value and one of
    /// the wrong type in a single test.
    /// </summary>
    private static object? Field(IDictionary<string, object> dict, string key) => dict.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// Null stays null, so that a missing file is not taken for an empty one, which has a hash of
    /// its own.
    /// </summary>
    private static byte[]? Hash(byte[]? data) => data == null ? null : SHA256.HashData(data);
}
