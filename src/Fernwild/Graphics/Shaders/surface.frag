uniform sampler2D uTexture;

in vec4 vShaded;
in vec3 vSunlit;
in vec3 vHaze;
in vec4 vShadow;
in vec3 vWorld;
in vec2 vUv;
out vec4 fragment;

void main() {
#if defined(SHADOWS) || defined(UNDERWATER)
    vec3 colour = mix(vShaded.rgb, vSunlit, sunVisibility(vShadow) * caustics(vWorld));
#else
    vec3 colour = vSunlit;
#endif
    float alpha = vShaded.a;

#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    colour *= texel.rgb;
    alpha *= texel.a;
#ifndef ADDITIVE
    colour = grade(colour + vHaze);
#endif
#endif
#ifdef DISSOLVES
    if (isDissolved(vWorld, gl_FragCoord.xy, uShadow.w)) discard;
#endif
#ifdef CUTOUT
    if (alpha < 0.45) discard;
#endif

#if defined(ADDITIVE)
    fragment = vec4(colour * alpha, 0.0);
#elif defined(BLENDED)
    fragment = vec4(colour, 1.0) * alpha;
#else
    fragment = vec4(colour, 1.0);
#endif
}
