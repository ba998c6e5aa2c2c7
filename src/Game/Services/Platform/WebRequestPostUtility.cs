/*
 * Turns downloads and posts of forms, JSON, XML or URL-encoded text into web requests. The post
 * methods wrap their input in a PostContent, and Send picks a plan from the request type and that
 * content, then gives what Request returns to the inherited Run. Instance is the component that
 * awoke last, and is null again after a state reset.
 */
namespace Brackenhold.Game;

/// <summary>Downloads, and posts forms and texts.</summary>
public sealed class WebRequestPostUtility : WebRequestUtility
{
    public enum RequestType { TEXT_GET, TEXTUREE_GET, ASSETBUNDEL, POST_FORM, POST_URLENCODED, POST_JSON, POST_XML }

    public sealed record PostContent(IReadOnlyDictionary<string, string>? formData = null, string? stringContent = null);

    static WebRequestPostUtility() => StaticState.OnReset(() => Instance = null);

    public static WebRequestPostUtility? Instance { get; private set; }

    public void Get(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.TEXT_GET);

    public void GetTexture(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.TEXTUREE_GET);

    public void GetAssetBundle(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.ASSETBUNDEL);

    public void Post(string url, Action<FinishedRequest>? action, IReadOnlyDictionary<string, string> formData) =>
        Send(url, action, RequestType.POST_FORM, new(formData));

    /// <summary>
    /// Despite its name, json must already be URL-encoded text: it is not converted here, only
    /// labelled with that media type.
    /// </summary>
    public void PostUrlEncoded(string url, Action<FinishedRequest>? action, string json) =>
        Send(url, action, RequestType.POST_URLENCODED, new(stringContent: json));

    public void PostJson(string url, Action<FinishedRequest>? action, string json) =>
        Send(url, action, RequestType.POST_JSON, new(stringContent: json));

    public void PostXml(string url, Action<FinishedRequest>? action, string json) =>
        Send(url, action, RequestType.POST_XML, new(stringContent: json));

    protected override void OnAwake() => Instance = this;

    /// <summary>
    /// Only null gives no plan; an empty text still makes a body. PostJson with "{}" arrives here
    /// as the text "{}" and the type application/json.
    /// </summary>
    static Plan? Posting(string? text, string contentType) =>
        text is null ? null : new(WebBody.Text(text, contentType));

    /// <summary>
    /// Downloads leave content null, and their plans differ only in the kind of reply. A form post
    /// with null fields fails its guard and falls through to the null plan, as a null text does
    /// through Posting.
    /// </summary>
    void Send(string url, Action<FinishedRequest>? action, RequestType type, PostContent? content = null) =>
        Run(Request(url, action, type switch
        {
            RequestType.TEXT_GET => new(),
            RequestType.TEXTUREE_GET => new(Reply: ReplyKind.Texture),
            RequestType.ASSETBUNDEL => new(Reply: ReplyKind.Bundle),
            RequestType.POST_FORM when content?.formData is { } fields => new(WebBody.FormOf(fields)),
            RequestType.POST_URLENCODED => Posting(content?.stringContent, "application/x-www-form-urlencoded"),
            RequestType.POST_JSON => Posting(content?.stringContent, "application/json"),
            RequestType.POST_XML => Posting(content?.stringContent, "text/xml"),
            _ => null,
        }));
}
