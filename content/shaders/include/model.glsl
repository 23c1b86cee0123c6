// Moves and lights the meshes that the model builder makes.
// aColor holds glow, gloss (halved; 1 marks an eye), rate (in eighths) and lift; aExtra holds swing and phase.

#include "include/caustics.glsl"

uniform sampler2D _BaseMap;
uniform vec4 _BaseColor = vec4(1.0);
uniform float _Tempo = 0.25;
uniform vec4 _Wave = vec4(0.0);      // the back end's swing; waves along the body
uniform vec4 _WaveSpan = vec4(0.0);  // z of the front end; 1 / length

const float Turn = 6.2831853;

#ifdef VERTEX

void placeMoving(float cycles)
{
    float rate = round(aColor.b * 32.0) / 4.0;
    float stroke = Turn * (cycles * rate + aExtra.w);
    vec3 position = aPosition + aExtra.xyz * sin(stroke);
    position.y += aColor.a * max(cos(stroke), 0.0);

    float behind = (_WaveSpan.x - aPosition.z) * _WaveSpan.y;
    float bend = Turn * (cycles - behind * _Wave.w);
    vec3 swing = _Wave.xyz * (0.12 + behind * behind);
    position += swing * sin(bend);

    // Leaning the normals with the bend makes light ripple along a flank, where the bend itself is hard to see.
    vec3 normal = aNormal;
    normal.z -= dot(aNormal, swing) * cos(bend) * Turn * _Wave.w * _WaveSpan.y;
    place(position, normal);
}

#else

bool isEye() { return vColor.g > 0.75; }

vec3 shaded(vec3 paint, float rim)
{
    vec3 normal = surfaceNormal();
    vec3 view = toViewer(vWorld);
    float edge = 1.0 - saturate(dot(normal, view));
    float glint = smoothstep(0.9, 1.0, dot(normal, normalize(uToSun + view)));

    // A little light from the viewer keeps flanks bright, and shade deepens the paint's own hue in place of greying it.
    vec3 light = mix(lightOn(normal) * 0.9 + uSunColor * (1.0 - edge) * 0.3, vec3(1.05), vColor.r);
    vec3 color = paint * light * mix(paint * 0.5 + 0.5, vec3(1.0), saturate(luminance(light) * 2.0 - 1.0));
#ifndef ABOVE_WATER
    if (_CausticColor.a > 0.0)
    {
        float net = causticNet(causticPoint(vWorld), 1.0) * saturate(normal.y * 0.8 + 0.35);
        color += (paint * 0.6 + 0.3) * _CausticColor.rgb * (net * _CausticColor.a);
    }
#endif
    return color + uSkyColor * (edge * edge * edge * rim) + uSunColor * (glint * glint * min(vColor.g, 0.5) * 0.9);
}

#endif
