/*
 * Turns nested dictionaries, byte arrays, strings, doubles and booleans into property-list XML and
 * back. Write and Parse are the ways in; each hands its value to a private recursive method that
 * picks the form by the value's type or by the element's name. Keys are put in ordinal order both
 * ways, so the order in which a dictionary was filled does not show in the bytes.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace Kavendi.Tools;

/// <summary>Property lists in XML, as the platform's own writer lays them out: dictionaries, data, text, reals and booleans.</summary>
public static class PropertyList
{
    /// <summary>
    /// A raw string drops the newline before its closing quotes, so the blank last line is what
    /// ends the line of the plist tag.
    /// </summary>
    private const string Head = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">

        """;

    public static byte[] Write(object value)
    {
        // The literal takes its line endings from the source file; forcing them to \n keeps the
        // bytes the same on every checkout.
        var text = new StringBuilder(Head.ReplaceLineEndings("\n"));
        Write(text, value, 0);
        return Encoding.UTF8.GetBytes(text.Append("</plist>\n").ToString());
    }

    /// <summary>The value in the list, with dictionaries as <see cref="SortedDictionary{TKey, TValue}"/>; null when it is no property list.</summary>
    public static object? Parse(byte[] data)
    {
        try
        {
            var root = XDocument.Parse(Encoding.UTF8.GetString(data)).Root?.Elements().FirstOrDefault();
            return root == null ? null : Value(root);
        }
        // A key twice over, or a key with no value after it, is as malformed as broken XML.
        catch (Exception error) when (error is System.Xml.XmlException or FormatException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A key's value is the element right after it. An element with no case of its own comes back
    /// as its text, so an integer element holding 5 gives the string "5".
    /// </summary>
    private static object Value(XElement element) => element.Name.LocalName switch
    {
        "dict" => new SortedDictionary<string, object>(
            element.Elements("key").ToDictionary(key => key.Value, key => Value(key.ElementsAfterSelf().First())), StringComparer.Ordinal),
        "data" => Convert.FromBase64String(element.Value),
        "real" => double.Parse(element.Value, CultureInfo.InvariantCulture),
        "true" => true,
        "false" => false,
        _ => element.Value,
    };

    /// <summary>
    /// Depth counts the tabs before the element. A value of a type without a case, such as an int,
    /// fails at the cast to string.
    /// </summary>
    private static void Write(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            // Must stand before the general dictionary case, which would match an empty one too
            // and write an opening and a closing tag.
            case IDictionary<string, object> { Count: 0 }:
                text.Append(indent).Append("<dict/>\n");
                break;
            case IDictionary<string, object> dict:
                text.Append(indent).Append("<dict>\n");
                foreach (var (key, item) in dict.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append("\t<key>").Append(Escape(key)).Append("</key>\n");
                    Write(text, item, depth + 1);
                }

                text.Append(indent).Append("</dict>\n");
                break;
            case byte[] data:
                // The Base64 text is one unbroken line; the white space around it does no harm in
                // Parse, as Convert.FromBase64String skips it.
                text.Append(indent).Append("<data>\n").Append(indent).Append(Convert.ToBase64String(data)).Append('\n').Append(indent).Append("</data>\n");
                break;
            case bool flag:
                text.Append(indent).Append(flag ? "<true/>\n" : "<false/>\n");
                break;
            case double real:
                text.Append(indent).Append("<real>").Append(real.ToString(CultureInfo.InvariantCulture)).Append("</real>\n");
                break;
            default:
                text.Append(indent).Append("<string>").Append(Escape((string)value)).Append("</string>\n");
                break;
        }
    }

    /// <summary>
    /// The ampersand goes first: replaced last, it would turn the &amp;lt; made from &lt; into
    /// &amp;amp;lt;.
    /// </summary>
    private static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
