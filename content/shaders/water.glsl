// The open water behind the tank, with distant shapes in it. In their picture middle grey is plain water, and any other
// colour shifts the water towards itself, so that one picture suits every light.

uniform sampler2D _BaseMap;

const vec2 PictureCorner = vec2(-46.0, 23.0);
const vec2 PictureSize = vec2(92.0, -26.0);

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec2 uv = (vWorld.xy - PictureCorner) / PictureSize;
    uv.x += sin(vWorld.y * 0.55 - uTime * 0.7 + vWorld.x * 0.2) * 0.0011;
    uv.x = 1.0 - abs(1.0 - abs(uv.x));
    vec3 shapes = textureLod(_BaseMap, uv, 0.0).rgb - 0.5;

    vec2 fromSun = (vWorld.xy - vec2(-6.0, 21.0)) * vec2(0.026, 0.042);
    float glow = saturate(1.0 - dot(fromSun, fromSun));
    vec3 water = fogColorAt(vWorld.y) + uFogColor * (glow * glow * 0.1);

    // The picture is painted for blue water; warm water loses its red to the shapes too, or they would glare.
    shapes.r -= saturate(length(shapes) * 2.4) * max(water.r - 0.33, 0.0) * 0.62;
    finish(water + shapes * (water + 0.5) * min(luminance(uFogColor) * 1.5, 1.0), 1.0);
}

#endif
