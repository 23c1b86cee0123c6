// Built models that live: they move by their animator's clock and have a unique, an albino, a dark and a dead look.

#include "include/model.glsl"

uniform sampler2D _UniqueMap;
uniform float _HasUniqueMap = 0.0;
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

void main()
{
    vec4 paint = (_Type * _HasUniqueMap > 0.5 ? texture(_UniqueMap, vUv) : texture(_BaseMap, vUv)) * _BaseColor;
    float grey = luminance(paint.rgb);
    vec3 albino = mix(isEye() ? vec3(0.75, 0.08, 0.2) : vec3(0.86, 0.64, 0.68), vec3(1.0, 0.98, 0.96), saturate(grey * 1.15));
    vec3 dark = isEye() ? paint.rgb : vec3(0.09, 0.09, 0.13) + grey * vec3(0.24, 0.23, 0.3);
    vec3 color = mix(mix(paint.rgb, albino, _Albino), dark, _Melanism);
    if (_Alive < 0.5 && !isEye())
        color = mix(color, vec3(luminance(color) * 0.6) + vec3(0.26, 0.3, 0.29), 0.78);

    finish(fogged(shaded(color, 0.32)), paint.a);
}

#endif
