// Built models that live: they move by their animator's clock and have a unique, an albino, a dark and a dead look.

#include "include/model.glsl"

uniform sampler2D _UniqueMap;
uniform float _Clock = 0.0;
uniform float _Type = 0.0;
uniform float _Albino = 0.0;
uniform float _Melanism = 0.0;
uniform float _Alive = 1.0;
uniform float _DeadEyeShift = 0.0;

#ifdef VERTEX

void main()
{
    placeMoving(_Clock * _Tempo);
    if (aColor.g > 0.75 && _Alive < 0.5)
        vUv.x += _DeadEyeShift;
}

#else

vec4 painted()
{
#ifdef HAS_UniqueMap
    if (_Type > 0.5)
        return texture(_UniqueMap, vUv);
#endif
    return texture(_BaseMap, vUv);
}

void main()
{
    vec4 paint = painted() * _BaseColor;
    float grey = luminance(paint.rgb);
    vec3 albino = isEye() ? mix(vec3(0.8, 0.12, 0.24), vec3(1.0), grey) : mix(vec3(0.86, 0.66, 0.7), vec3(1.0, 0.98, 0.96), saturate(grey * 1.6));
    vec3 dark = isEye() ? paint.rgb : vec3(0.07, 0.07, 0.1) + grey * vec3(0.2, 0.19, 0.26);
    vec3 color = mix(mix(paint.rgb, albino, _Albino), dark, _Melanism);
    if (_Alive < 0.5 && !isEye())
        color = mix(color, vec3(luminance(color) * 0.6) + vec3(0.26, 0.3, 0.29), 0.78);

    finish(fogged(shaded(color, 0.32)), paint.a);
}

#endif
