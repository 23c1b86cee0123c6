// What a Coast tells its ground and its water.

uniform sampler2D _WaterPatterns;  // tiles; red is a net, green soft blotches, blue fine grain
uniform sampler2D _Shore;
uniform sampler2D _Shadows;
uniform vec4 _Chart = vec4(0.0);   // the corner of both pictures, and one over their size
uniform vec4 _Shade = vec4(0.62, 0.7, 0.85, 1.0);

vec3 patternAt(vec2 point) { return textureLod(_WaterPatterns, point, 0.0).rgb; }

vec2 onChart(vec2 point) { return (point - _Chart.xy) * _Chart.zw; }

// Without a coast both pictures are white: open, sunlit sea.
float shoreDistance(vec2 point) { return textureLod(_Shore, onChart(point), 0.0).r * 20.0 - 2.0; }

vec3 shadowed(vec3 color, vec2 point) { return color * mix(_Shade.rgb, vec3(1.0), textureLod(_Shadows, onChart(point), 0.0).r); }

// 0 below the edge and 1 above it, blurred just enough to hide the pixels.
float beyond(float edge, float softness, float value) { return saturate((value - edge) / softness + 0.5); }
