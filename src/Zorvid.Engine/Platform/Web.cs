/*
 * Answers with the text it read, or with the message of whatever exception stopped it, a malformed
 * address included.
 */
namespace Zorvid.Engine;

/// <summary>One GET over HTTP, or the contents of a <c>file:</c> address.</summary>
public sealed class Web : IWeb
{
    public async Task<WebReply> Get(string address, TimeSpan timeout)
    {
        try
        {
            var uri = new Uri(address);
            // A file is read before any await, so the caller waits for it and the timeout does not
            // apply.
            if (uri.IsFile)
                return new WebReply(File.ReadAllText(uri.LocalPath), null);
            using var client = new HttpClient { Timeout = timeout };
            return new WebReply(await client.GetStringAsync(uri).ConfigureAwait(false), null);
        }
        catch (Exception failure)
        {
            return new WebReply(null, failure.Message);
        }
    }
}
