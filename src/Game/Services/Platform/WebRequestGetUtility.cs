/*
 * Turns download and form-post calls into web requests. The public methods go through Send, which
 * picks a plan by request type and passes what Request makes of it to the inherited Run. Instance
 * is the component that awoke last, and is null before the first awakes and after a state reset.
 */
namespace Brackenhold.Game;

/// <summary>Downloads, and posts multipart forms.</summary>
public sealed class WebRequestGetUtility : WebRequestUtility
{
    public enum RequestType { TEXT_GET, TEXTUREE_GET, ASSETBUNDEL, POST }

    static WebRequestGetUtility() => StaticState.OnReset(() => Instance = null);

    public static WebRequestGetUtility? Instance { get; private set; }

    public void Get(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.TEXT_GET);

    public void GetTexture(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.TEXTUREE_GET);

    public void GetAssetBundle(string url, Action<FinishedRequest>? action) => Send(url, action, RequestType.ASSETBUNDEL);

    /// <summary>
    /// A null form leaves the body null, so the guarded POST case in Send does not match and the
    /// plan is null.
    /// </summary>
    public void Post(string url, Action<FinishedRequest>? action, MultipartFormDataContent formData) =>
        Send(url, action, RequestType.POST, formData is null ? null : BodyOf(formData));

    protected override void OnAwake() => Instance = this;

    /// <summary>The form as it would go on the wire, its boundary in the media type.</summary>
    static WebBody BodyOf(MultipartFormDataContent form)
    {
        // Reads the form into memory before the request is made, and leaves disposing of the form
        // to the caller.
        using var bytes = new MemoryStream();
        form.CopyTo(bytes, null, default);
        return new(bytes.ToArray(), $"{form.Headers.ContentType}");
    }

    void Send(string url, Action<FinishedRequest>? action, RequestType type, WebBody? formData = null) =>
        Run(Request(url, action, type switch
        {
            RequestType.TEXT_GET => new(),
            RequestType.TEXTUREE_GET => new(Reply: ReplyKind.Texture),
            RequestType.ASSETBUNDEL => new(Reply: ReplyKind.Bundle),
            RequestType.POST when formData is not null => new(formData),
            _ => null,
        }));
}
