using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lanternfall.Game.Tests.Foundation;

/// <summary>
/// Everything of our own that takes a template's key as a text: the engine's and the panel manager's lookups, and every
/// method, constructor and local function that hands a text parameter on to one of them, as far down as it goes. It is
/// found from the code itself, so a new wrapper is followed without being listed. The code is read, not compiled: a call
/// is known by its name and its number of arguments, a private method only within its own type, and a text kept in a
/// camelCase member (<c>config.uiPath</c>) leads to the constructor parameters of that name. A target-typed
/// <c>new(...)</c> names no type, so what it is given is not followed.
/// </summary>
internal sealed class KeyOpeners
{
    /// <summary>The lookups that everything else ends in, as the call's receiver and the method's name.</summary>
    private static readonly (string? Receiver, string Name)[] Lookups =
    [
        (nameof(TemplateCatalog), nameof(TemplateCatalog.Find)),
        (nameof(Assets), nameof(Assets.Instantiate)),
        (nameof(Scenes), nameof(Scenes.Load)),
        (nameof(Scenes), nameof(Scenes.LoadNow)),
        (null, nameof(UIManager.GetUI)),
        (null, nameof(UIManager.HasUI)),
        (null, nameof(UIManager.CloseUI)),
    ];

    private readonly List<Callable> callables = [];
    private readonly List<Opener> openers = [.. Lookups.Select(lookup => new Opener(lookup.Name, "", 0, 1, int.MaxValue,
        lookup.Receiver, lookup.Receiver, null))];
    private readonly HashSet<string> types = [];
    private readonly HashSet<(string Type, string Name)> declared = [];
    private readonly HashSet<string> keptIn = [];

    private KeyOpeners(IEnumerable<(string Where, SyntaxTree Tree)> files)
    {
        Files = [.. files];
        foreach (var (_, tree) in Files) callables.AddRange(CallablesOf(tree.GetRoot()));
        types.UnionWith(Files.SelectMany(file => file.Tree.GetRoot().DescendantNodes().OfType<BaseTypeDeclarationSyntax>())
            .Select(type => type.Identifier.ValueText));
        declared.UnionWith(callables.Where(callable => callable.Type != null)
            .Select(callable => (callable.Type!, callable.Name)));
        Templates = Files.SelectMany(file => file.Tree.GetRoot().DescendantNodes()).SelectMany(TemplateKeysOf).ToHashSet();
        var more = true;
        while (more) more = Follow();
    }

    /// <summary>One way to hand over a key: calls by this name whose argument at this place, or so named, is the key.</summary>
    /// <param name="Type">The type that declares it.</param>
    /// <param name="Receiver">For the engine's lookups, what the call must be made on.</param>
    /// <param name="Within">For a private method or a local function, the only type whose code can call it.</param>
    internal sealed record Opener(string Name, string Parameter, int Index, int Fewest, int Most, string? Type,
        string? Receiver, string? Within);

    public IReadOnlyList<Opener> Openers => openers;

    /// <summary>The keys of the templates that the code declares, those of the tests and tools among them.</summary>
    public IReadOnlySet<string> Templates { get; }

    private List<(string Where, SyntaxTree Tree)> Files { get; }

    public static KeyOpeners Of(IEnumerable<(string Where, string Source)> files) =>
        new(files.Select(file => (file.Where, CSharpSyntaxTree.ParseText(file.Source, CSharpParseOptions.Default
            .WithLanguageVersion(LanguageVersion.Preview)))));

    /// <summary>The texts written out where a key is handed over, with the file and line of each.</summary>
    public IEnumerable<(string Key, string Where)> Literals() => Files
        .SelectMany(file => Calls(file.Tree.GetRoot()).SelectMany(call => openers.Where(opener => Matches(call, opener))
            .Select(opener => KeyOf(call, opener)).OfType<LiteralExpressionSyntax>()
            .Where(key => key.IsKind(SyntaxKind.StringLiteralExpression))
            .Select(key => (key.Token.ValueText, $"{file.Where}:{key.GetLocation().GetLineSpan().StartLinePosition.Line + 1}"))))
        .Distinct();

    /// <summary>Adds the openers that hand their key to one already known; false once there are no more.</summary>
    private bool Follow()
    {
        var found = false;
        foreach (var callable in callables)
            foreach (var (parameter, index) in callable.Texts)
            {
                var shift = callable.IsExtension ? 1 : 0;
                var opener = new Opener(callable.Name, parameter, index - shift, callable.Fewest - shift,
                    callable.Most - shift, callable.Type, null, callable.Within);
                if (openers.Contains(opener) || !HandsOn(callable, parameter)) continue;
                openers.Add(opener);
                found = true;
            }
        foreach (var call in callables.SelectMany(callable => Calls(callable.Body)))
            foreach (var opener in openers.Where(opener => Matches(call, opener)))
                if (KeyOf(call, opener) is { } key && KeptIn(key) is { } member && keptIn.Add(member))
                    found = true;
        // A member that a kept key is taken from, such as a queue of keys, keeps them too.
        foreach (var set in Files.SelectMany(file => file.Tree.GetRoot().DescendantNodes().OfType<AssignmentExpressionSyntax>()))
            if (Targets(set.Left).Any(target => KeptIn(target) is { } member && keptIn.Contains(member))
                && Root(set.Right) is { } from && KeptIn(from) is { } source && keptIn.Add(source))
                found = true;
        return found;
    }

    private static IEnumerable<ExpressionSyntax> Targets(ExpressionSyntax left) => left switch
    {
        TupleExpressionSyntax tuple => tuple.Arguments.Select(argument => argument.Expression),
        _ => [left],
    };

    /// <summary>What an expression reads first: <c>waitingPanels</c> in <c>waitingPanels.Dequeue()</c>.</summary>
    private static ExpressionSyntax? Root(ExpressionSyntax expression) => expression switch
    {
        InvocationExpressionSyntax call => Root(call.Expression),
        MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax or ThisExpressionSyntax } access =>
            access.Expression is ThisExpressionSyntax ? access : access.Expression,
        MemberAccessExpressionSyntax access => Root(access.Expression),
        ElementAccessExpressionSyntax element => Root(element.Expression),
        IdentifierNameSyntax name => name,
        _ => null,
    };

    private bool HandsOn(Callable callable, string parameter) =>
        Calls(callable.Body).Any(call => openers.Any(opener => Matches(call, opener)
            && KeyOf(call, opener) is IdentifierNameSyntax { Identifier.ValueText: var name } key && name == parameter
            && !(callable.IsType && IsLocal(key))))
        || (keptIn.Contains(parameter) && callable.IsType)
        || Calls(callable.Body).Any(call => call.Receiver is { } receiver && keptIn.Contains(receiver)
            && call.Arguments.Any(argument => Targets(argument.Expression).Any(part =>
                part is IdentifierNameSyntax { Identifier.ValueText: var name } && name == parameter)))
        || callable.Body.DescendantNodes().OfType<AssignmentExpressionSyntax>().Any(set =>
            set.Right is IdentifierNameSyntax { Identifier.ValueText: var name } && name == parameter
            && KeptIn(set.Left) is { } member && keptIn.Contains(member));

    /// <summary>The member that holds a key, where the key is read from one: <c>config.uiPath</c>, or a field.</summary>
    private static string? KeptIn(ExpressionSyntax key) => key switch
    {
        MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax or ThisExpressionSyntax, Name: var name }
            when char.IsLower(name.Identifier.ValueText[0]) => name.Identifier.ValueText,
        IdentifierNameSyntax { Identifier.ValueText: var name } identifier when char.IsLower(name[0]) && !IsLocal(identifier)
            => name,
        _ => null,
    };

    /// <summary>Whether the name is a parameter or a variable of the code that reads it, rather than a member.</summary>
    private static bool IsLocal(IdentifierNameSyntax identifier)
    {
        var name = identifier.Identifier.ValueText;
        var member = identifier.Ancestors().FirstOrDefault(node => node is MemberDeclarationSyntax);
        return member != null && member.DescendantNodesAndSelf().Any(node => node switch
        {
            ParameterSyntax parameter => parameter.Identifier.ValueText == name,
            VariableDeclaratorSyntax variable => variable.Identifier.ValueText == name,
            SingleVariableDesignationSyntax designation => designation.Identifier.ValueText == name,
            ForEachStatementSyntax loop => loop.Identifier.ValueText == name,
            _ => false,
        });
    }

    /// <summary>
    /// Whether the call may be one to the opener. A call on a type's name, or by a bare name that the calling type
    /// declares itself, is one to that type's own.
    /// </summary>
    private bool Matches(Call call, Opener opener) =>
        call.Name == opener.Name && call.Arguments.Count >= opener.Fewest && call.Arguments.Count <= opener.Most
        && (opener.Within == null || call.Within == opener.Within)
        && (opener.Receiver != null ? call.Receiver == opener.Receiver
            : call.Receiver is { } receiver && types.Contains(receiver) ? opener.Type == receiver
            : call.Receiver != null || call.Within == null || !declared.Contains((call.Within, call.Name))
                || opener.Type == call.Within);

    /// <summary>The key of a template declared as <c>[Template("Key")]</c> or made as <c>new Template("Key", ...)</c>.</summary>
    private static IEnumerable<string> TemplateKeysOf(SyntaxNode node) => node switch
    {
        AttributeSyntax { Name: var name, ArgumentList.Arguments: [{ Expression: LiteralExpressionSyntax key }, ..] }
            when NameOf(name) is "Template" or "TemplateAttribute" => [key.Token.ValueText],
        ObjectCreationExpressionSyntax { ArgumentList.Arguments: [{ Expression: LiteralExpressionSyntax key }, ..] } made
            when NameOf(made.Type) == "Template" => [key.Token.ValueText],
        _ => [],
    };

    private static ExpressionSyntax? KeyOf(Call call, Opener opener) =>
        call.Arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.ValueText is { } name
            && name == opener.Parameter)?.Expression
        ?? (opener.Index >= 0 && opener.Index < call.Arguments.Count && call.Arguments[opener.Index].NameColon == null
            ? call.Arguments[opener.Index].Expression : null);

    private static IEnumerable<Call> Calls(SyntaxNode body) =>
        body.DescendantNodesAndSelf().Select(node => node switch
        {
            InvocationExpressionSyntax { Expression: var callee, ArgumentList: var list } =>
                callee switch
                {
                    MemberAccessExpressionSyntax access =>
                        new Call(access.Name.Identifier.ValueText, access.Expression.ToString(), list.Arguments, TypeOf(node)),
                    SimpleNameSyntax simple => new Call(simple.Identifier.ValueText, null, list.Arguments, TypeOf(node)),
                    MemberBindingExpressionSyntax bound => new Call(bound.Name.Identifier.ValueText, null, list.Arguments,
                        TypeOf(node)),
                    _ => null,
                },
            ObjectCreationExpressionSyntax { Type: var type, ArgumentList: { } list } =>
                new Call(NameOf(type), null, list.Arguments, TypeOf(node)),
            _ => null,
        }).OfType<Call>();

    private static string NameOf(TypeSyntax type) => type switch
    {
        QualifiedNameSyntax qualified => NameOf(qualified.Right),
        SimpleNameSyntax simple => simple.Identifier.ValueText,
        _ => type.ToString(),
    };

    private static string? TypeOf(SyntaxNode node) =>
        node.AncestorsAndSelf().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault()?.Identifier.ValueText;

    private static IEnumerable<Callable> CallablesOf(SyntaxNode root) =>
        root.DescendantNodes().Select(node => node switch
        {
            BaseMethodDeclarationSyntax { Body: var body, ExpressionBody: var arrow } method
                when (body ?? (SyntaxNode?)arrow) is { } code =>
                Callable.Of(NameOf(method), method.ParameterList, code, IsPrivate(method.Modifiers) ? TypeOf(node) : null,
                    isType: false),
            LocalFunctionStatementSyntax { Body: var body, ExpressionBody: var arrow } local
                when (body ?? (SyntaxNode?)arrow) is { } code =>
                Callable.Of(local.Identifier.ValueText, local.ParameterList, code, TypeOf(node), isType: false),
            TypeDeclarationSyntax { ParameterList: { } parameters } type =>
                Callable.Of(type.Identifier.ValueText, parameters, type, null, isType: true),
            _ => null,
        }).OfType<Callable>();

    private static string NameOf(BaseMethodDeclarationSyntax method) => method switch
    {
        MethodDeclarationSyntax named => named.Identifier.ValueText,
        ConstructorDeclarationSyntax made => made.Identifier.ValueText,
        _ => "",
    };

    private static bool IsPrivate(SyntaxTokenList modifiers) =>
        !modifiers.Any(modifier => modifier.RawKind is (int)SyntaxKind.PublicKeyword or (int)SyntaxKind.InternalKeyword
            or (int)SyntaxKind.ProtectedKeyword);

    private sealed record Call(string Name, string? Receiver, SeparatedSyntaxList<ArgumentSyntax> Arguments, string? Within);

    /// <param name="Texts">The parameters of type text, with their places.</param>
    private sealed record Callable(string Name, List<(string Name, int Index)> Texts, SyntaxNode Body, string? Type,
        string? Within, bool IsType, bool IsExtension, int Fewest, int Most)
    {
        public static Callable Of(string name, ParameterListSyntax list, SyntaxNode body, string? within, bool isType)
        {
            var type = isType ? name : TypeOf(body);
            var parameters = list.Parameters;
            var texts = parameters.Select((parameter, index) => (parameter, index))
                .Where(entry => entry.parameter.Type?.ToString() is "string" or "string?")
                .Select(entry => (entry.parameter.Identifier.ValueText, entry.index)).ToList();
            var isParams = parameters.Any(parameter => parameter.Modifiers.Any(SyntaxKind.ParamsKeyword));
            return new(name, texts, body, type, within, isType,
                IsExtension: parameters.FirstOrDefault()?.Modifiers.Any(SyntaxKind.ThisKeyword) == true,
                Fewest: parameters.Count(parameter => parameter.Default == null
                    && !parameter.Modifiers.Any(SyntaxKind.ParamsKeyword)),
                Most: isParams ? int.MaxValue : parameters.Count);
        }
    }
}
