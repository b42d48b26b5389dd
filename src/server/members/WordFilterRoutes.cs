/*
 * Answers two calls on one path: POST tells whether a text holds a banned word, and PUT gives the
 * text back masked. Both learn whether it was censored by comparing the text with what
 * WordFilter.Mask makes of it.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class WordFilterRoutes(WordFilter filter) : IRoutes
{
    private const int MaxTextLength = 2000;

    public void Map(ApiRoutes api)
    {
        api.Read(HttpMethods.Post, "/censor", Check);
        api.Read(HttpMethods.Put, "/censor", Replace);
    }

    private CensorCheckDataReturn Check(ApiCall call)
    {
        var text = call.Form.Text("text", MaxTextLength);
        var signed = new CensorCheckData { text = text, nonce = call.Form.Text("nonce") };
        // The signature covers the text and the nonce, so both must be read from the form before
        // it can be checked.
        call.CheckSignature(call.Form, ApiContentType.CENSOR_CHECK, signed);
        return new() { censored = filter.Mask(text) != text };
    }

    private CensorReplaceDataReturn Replace(ApiCall call)
    {
        var text = call.Form.Text("text", MaxTextLength);
        var masked = filter.Mask(text);
        return new() { text = masked, censored = masked != text };
    }
}
