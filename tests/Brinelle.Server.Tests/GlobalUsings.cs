global using System.Net;
global using System.Text.Json.Nodes;
global using Brinelle.Server.Hosting;
global using Brinelle.Server.Routing;
global using Brinelle.Testing;
