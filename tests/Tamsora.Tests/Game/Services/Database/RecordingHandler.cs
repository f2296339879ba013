namespace Tamsora.Tests.Game.Services.Database;

/// <summary>Carries no request anywhere: notes its address and answers that the node is missing.</summary>
internal sealed class RecordingHandler : HttpMessageHandler
{
    public List<Uri> Sent { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (Sent)
        {
            Sent.Add(request.RequestUri!);
        }

        return Task.FromResult(new HttpResponseMessage { Content = new StringContent("null") });
    }
}
